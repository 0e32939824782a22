global using Vantorel.Game.Core;
