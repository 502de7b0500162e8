global using Tavrolin.Driver;
