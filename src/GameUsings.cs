global using Vyr.Scripts.Core;
global using QuobEngine.Core;
global using QuobEngine.Observables;
