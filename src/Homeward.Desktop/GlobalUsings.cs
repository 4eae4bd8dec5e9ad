global using System.Numerics;
global using Homeward.Engine;
global using SDL;
global using static SDL.SDL3;
