/*
 * Checks that an exception in a component's hook costs only that component. Faulty throws from the
 * hook named in its static field, while Probe components on another object and on the same object
 * show by their update counts that the scene goes on.
 */
namespace CounterRush.Engine.Tests;

public class FaultTests
{
    /// <summary>Throws from one chosen hook, every time it runs.</summary>
    private sealed class Faulty : Component
    {
        /// <summary>
        /// Static because Awake runs inside AddComponent, before a test could set a field on the
        /// new instance; set it before adding the component.
        /// </summary>
        public static string FailIn = "";

        protected override void Awake() { if (FailIn == "Awake") throw new InvalidOperationException("boom"); }
        protected override void Start() { if (FailIn == "Start") throw new InvalidOperationException("boom"); }
        protected override void Update() { if (FailIn == "Update") throw new InvalidOperationException("boom"); }
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("Start")]
    [InlineData("Update")]
    public void A_component_that_throws_is_logged_once_and_switched_off_while_the_scene_runs_on(string hook)
    {
        var host = new HeadlessHost();
        Log.ToConsole = false;
        // The recent log is static and each case uses the name Stove_2, so lines left by an
        // earlier case would spoil the count.
        Log.ClearRecent();
        Faulty.FailIn = hook;
        var healthy = new GameObject("Bin").AddComponent<Probe>();
        var faulty = new GameObject("Stove_2").AddComponent<Faulty>();
        var neighbour = faulty.GameObject.AddComponent<Probe>();

        for (int i = 0; i < 5; i++) host.Step();

        Assert.False(faulty.Enabled);
        var lines = Log.Recent.Where(l => l.Contains("Stove_2")).ToList();
        Assert.Single(lines);
        Assert.Contains(nameof(Faulty), lines[0]);
        Assert.Contains(hook, lines[0]);
        Assert.Equal(5, healthy.Updates);
        Assert.Equal(5, neighbour.Updates);

        // Switched back on, it is still guarded but no longer fills the log.
        faulty.Enabled = true;
        host.Step();
        Assert.Single(Log.Recent, l => l.Contains("Stove_2"));
    }
}
