global using Brindlewick.Content;
global using Brindlewick.Content.Animation;
global using Brindlewick.Content.Scenes;
global using Brindlewick.Content.Templates;
global using Brindlewick.Content.Widgets;
