global using System.Numerics;
global using SkiaSharp;
global using Tavrolin.Engine.Platform;
global using Tavrolin.Engine.Scenes;
