using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("CounterRush.Game.Tests")]
