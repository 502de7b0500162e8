global using System.Numerics;
global using BenchmarkDotNet.Attributes;
global using SkiaSharp;
global using Tavrolin.Engine.Scenes;
