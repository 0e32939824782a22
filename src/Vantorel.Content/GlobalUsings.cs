global using Vantorel.Content.Effects;
global using Vantorel.Content.Models;
global using static Vantorel.Content.Models.Shapes;
global using Vantorel.Game.Core;
