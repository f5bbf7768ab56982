global using System.Numerics;
global using Brindlewick.Engine;
global using Brindlewick.Engine.Drawing;
