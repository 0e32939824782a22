global using Silk.NET.OpenGL;
global using Vantorel.Desktop.Drawing;
global using Vantorel.Desktop.Hosting;
