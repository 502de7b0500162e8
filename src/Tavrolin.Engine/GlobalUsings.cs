global using System.Numerics;
global using SkiaSharp;
global using Tavrolin.Engine.Graphics;
global using Tavrolin.Engine.Input;
global using Tavrolin.Engine.Platform;
global using Tavrolin.Engine.Scenes;
