using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("CounterRush.Game.Tests")]
[assembly: InternalsVisibleTo("CounterRush.Bench")]
