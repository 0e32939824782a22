global using Vantorel.Game.Characters;
global using Vantorel.Game.Core;
global using Vantorel.Game.Online;
global using Vantorel.Game.World;
global using Vantorel.LocalServices;
global using Vantorel.Tests.Support;
global using Xunit;

// One process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
