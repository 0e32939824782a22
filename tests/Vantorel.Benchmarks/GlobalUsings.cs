global using System.Diagnostics;
global using Vantorel.Benchmarks;
global using Vantorel.Game.Characters;
global using Vantorel.Game.Core;
global using Vantorel.Game.World;
global using Vantorel.Tests.Support;
