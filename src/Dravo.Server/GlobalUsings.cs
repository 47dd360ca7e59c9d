global using Dravo.Protocol;
