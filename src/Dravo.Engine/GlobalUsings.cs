global using System.Numerics;
global using Dravo.Engine.Animation;
global using Dravo.Engine.Assets;
global using Dravo.Engine.Audio;
global using Dravo.Engine.Drawing;
global using Dravo.Engine.Platform;
global using Dravo.Engine.Scenes;
global using Dravo.Engine.Ui;
