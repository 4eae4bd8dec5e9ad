global using System.Numerics;
global using Homeward.Engine;
global using Homeward.Engine.Drawing;
global using Homeward.Engine.Input;
global using Homeward.Engine.Scenes;
global using Homeward.Engine.Tweening;
