global using Dravo.Protocol;
global using Dravo.Rooms;
