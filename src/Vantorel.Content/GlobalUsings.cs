global using Vantorel.Content.Effects;
global using Vantorel.Content.Models;
global using static Vantorel.Content.Models.Shapes;
global using Vantorel.Content.Scenes;
global using Vantorel.Content.Sounds;
global using Vantorel.Content.Templates;
global using Vantorel.Game.Characters;
global using Vantorel.Game.Core;
global using Vantorel.Game.World;
