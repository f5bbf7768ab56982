global using Vyr.Scripts.Core;
