global using System.Net;
global using System.Text;
global using System.Text.Json;
global using Vantorel.Game.Characters;
global using Vantorel.Game.Core;
global using Vantorel.Game.Online;
global using Vantorel.Game.World;
