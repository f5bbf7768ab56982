global using System.Numerics;
global using Brindlewick.Engine;
global using Brindlewick.Engine.Animation;
global using Brindlewick.Engine.Behaviour;
global using Brindlewick.Engine.Drawing;
global using Brindlewick.Engine.Input;
global using Brindlewick.Engine.Pooling;
global using Brindlewick.Engine.Translation;
