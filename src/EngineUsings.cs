global using System.Numerics;
global using Brindlewick.Engine;
global using Brindlewick.Engine.Drawing;
global using Brindlewick.Engine.Input;
