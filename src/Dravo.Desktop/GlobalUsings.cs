global using System.Numerics;
global using Dravo.Engine;
global using Dravo.Engine.Platform;
