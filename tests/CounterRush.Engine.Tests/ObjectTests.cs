/*
 * Checks the life of game objects: the order of hooks, search by tag and name, copies of
 * templates, destruction and scene loads. Most tests build objects directly, step a HeadlessHost
 * and read what Probe or a small private component has recorded. Destruction and scene changes are
 * only requested by their calls and take effect during a step, so a test must step the host before
 * it checks them.
 */
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

public class ObjectTests
{
    [Fact]
    public void Hooks_run_in_order_and_start_waits_for_the_first_frame()
    {
        var host = new HeadlessHost();
        var p = new GameObject("A").AddComponent<Probe>();
        // Awake and OnEnable run inside AddComponent, with no frame needed; Start waits for the
        // first step and comes just before Update.
        Assert.Equal(new[] { "awake", "enable" }, p.Events);
        host.Step();
        Assert.Equal(new[] { "awake", "enable", "start", "update" }, p.Events);
        p.GameObject.SetActive(false);
        host.Step();
        Assert.Equal("disable", p.Events[^1]);
        GameObject.Destroy(p.GameObject);
        host.Step();
        Assert.Equal("destroy", p.Events[^1]);
        Assert.True(p.GameObject.IsDestroyed);
    }

    [Fact]
    public void Tag_search_skips_inactive_objects_and_keeps_creation_order()
    {
        _ = new HeadlessHost();
        var a = new GameObject("a") { Tag = "Seat" };
        var b = new GameObject("b") { Tag = "Seat" };
        var parent = new GameObject("parent");
        var c = new GameObject("c", parent.Transform) { Tag = "Seat" };
        var d = new GameObject("d") { Tag = "Seat" };
        b.SetActive(false);
        parent.SetActive(false);
        // b is inactive itself and c through its parent, and both are skipped. Once the parent is
        // active again, c returns between a and d, where its creation puts it.
        Assert.Equal(new[] { a, d }, GameObject.FindGameObjectsWithTag("Seat"));
        parent.SetActive(true);
        Assert.Equal(new[] { a, c, d }, GameObject.FindGameObjectsWithTag("Seat"));
        Assert.Null(GameObject.Find("b"));
        Assert.Same(c, GameObject.Find("c"));
    }

    [Fact]
    public void Tag_search_follows_retags_copies_and_destroys_in_creation_order()
    {
        var host = new HeadlessHost();
        var a = new GameObject("a") { Tag = "Seat" };
        var b = new GameObject("b");
        var c = new GameObject("c") { Tag = "Seat" };
        var template = GameObject.Template("t");
        template.Tag = "Seat";
        // b gets its tag after c has its own, yet must be listed before it: the order is that of
        // creation, not of tagging. The tagged template is not found at all, only its copy is.
        b.Tag = "Seat";
        Assert.Equal(new[] { a, b, c }, GameObject.FindGameObjectsWithTag("Seat"));
        a.Tag = "Untagged";
        var copy = GameObject.Instantiate(template);
        Assert.Equal(new[] { b, c, copy }, GameObject.FindGameObjectsWithTag("Seat"));
        Assert.Contains(a, GameObject.FindGameObjectsWithTag("Untagged"));
        GameObject.Destroy(b);
        host.Step();
        Assert.Equal(new[] { c, copy }, GameObject.FindGameObjectsWithTag("Seat"));
        Assert.Same(c, GameObject.FindWithTag("Seat"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Nobody"));
    }

    [Fact]
    public void A_template_copy_is_deep_and_its_references_point_into_the_copy()
    {
        var host = new HeadlessHost();
        var outside = new GameObject("Outside");
        var t = GameObject.Template("Customer");
        var body = GameObject.Child(t, "Body");
        var face = GameObject.Child(body, "face");
        face.Transform.LocalPosition = new Vector3(0, 1);
        var probe = t.AddComponent<Probe>();
        var faceProbe = face.AddComponent<Probe>();
        probe.Partner = faceProbe;
        probe.Target = outside;
        probe.Targets.Add(face);
        // A delegate holds a reference to its target too, so the copy's Callback must be bound to
        // the copied face, not to this one.
        probe.Callback = faceProbe.Ping;
        var mat = body.AddComponent<SpriteRenderer>().Material;
        mat.SetFloat("_Cutoff", 0.5f);
        host.Step();
        // A template stays asleep: even after a frame none of its hooks has run.
        Assert.Empty(probe.Events);

        var copy = GameObject.Instantiate(t, null, new Vector3(2, 0));
        Assert.Equal("Customer(Clone)", copy.Name);
        var cp = copy.GetComponent<Probe>()!;
        var copyFace = copy.Transform.Find("Body/face")!.GameObject;
        Assert.NotSame(face, copyFace);
        // References to objects inside the template now lead to their copies, while Target, which
        // lies outside it, is still the same object.
        Assert.Same(copyFace.GetComponent<Probe>(), cp.Partner);
        Assert.Same(outside, cp.Target);
        Assert.Same(copyFace, cp.Targets[0]);
        // The list must be a new one, or adding to the copy's Targets would change the template's.
        Assert.NotSame(probe.Targets, cp.Targets);
        cp.Callback!();
        Assert.Contains("ping", copyFace.GetComponent<Probe>()!.Events);
        Assert.DoesNotContain("ping", faceProbe.Events);
        var copyMat = copy.Transform.Find("Body")!.GameObject.GetComponent<SpriteRenderer>()!.Material;
        Assert.NotSame(mat, copyMat);
        Assert.Equal(0.5f, copyMat.GetFloat("_Cutoff"));
        // The copy is placed at (2, 0) and the face sits at a local (0, 1), which makes (2, 1) in
        // the world.
        Assert.Equal(new Vector3(2, 1), copyFace.Transform.Position);
        Assert.Contains("awake", cp.Events);
    }

    [Fact]
    public void Destroying_objects_during_an_update_takes_effect_at_the_end_of_the_frame()
    {
        var host = new HeadlessHost();
        var victims = Enumerable.Range(0, 5).Select(i => new GameObject("v" + i).AddComponent<Probe>()).ToList();
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.Victims = victims.Select(v => v.GameObject).ToList();
        host.Step();
        // The killer runs before the victims in the frame, yet each of them still gets its update;
        // they are gone only when the step ends.
        Assert.All(victims, v => Assert.Equal(1, v.Updates));
        Assert.All(victims, v => Assert.True(v.GameObject.IsDestroyed));
        host.Step();
        Assert.All(victims, v => Assert.Equal(1, v.Updates));
    }

    private sealed class Killer : Component
    {
        public List<GameObject> Victims = new();
        /// <summary>
        /// Below the 0 that the victims are taken to have, so that Destroy is called before their
        /// updates and not after them.
        /// </summary>
        public override int UpdateOrder => -1;
        protected override void Update()
        {
            foreach (var v in Victims) GameObject.Destroy(v);
        }
    }

    [Fact]
    public void Update_order_runs_lower_orders_first()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        // Created in the order late, early, mid, so that running by creation order would fail the
        // test.
        new GameObject("late").AddComponent<Ordered>().Init(log, "late", 5);
        new GameObject("early").AddComponent<Ordered>().Init(log, "early", -5);
        new GameObject("mid").AddComponent<Ordered>().Init(log, "mid", 0);
        host.Step();
        Assert.Equal(new[] { "early", "mid", "late" }, log);
    }

    private sealed class Ordered : Component
    {
        private List<string> _log = new();
        private string _name = "";
        private int _order;
        public override int UpdateOrder => _order;
        /// <summary>
        /// Called after AddComponent has returned, so the engine must not settle a component's
        /// update order while adding it.
        /// </summary>
        public void Init(List<string> log, string name, int order) { _log = log; _name = name; _order = order; }
        protected override void Update() => _log.Add(_name);
    }

    [Fact]
    public void Kept_objects_survive_scene_loads_and_others_do_not()
    {
        var host = new HeadlessHost();
        SceneManager.Register("A", () => new GameObject("InA"));
        SceneManager.Register("B", () => new GameObject("InB"));
        host.Load("A");
        var keep = new GameObject("Keeper");
        GameObject.DontDestroyOnLoad(keep);
        // An unknown name gives false and leaves the present scene in place, as the step and the
        // check after it confirm.
        Assert.False(SceneManager.LoadScene("Nowhere"));
        host.Step();
        Assert.Equal("A", SceneManager.ActiveSceneName);
        SceneManager.LoadScene("B");
        host.Step();
        Assert.Equal("B", SceneManager.ActiveSceneName);
        Assert.NotNull(GameObject.Find("Keeper"));
        Assert.Null(GameObject.Find("InA"));
        Assert.NotNull(GameObject.Find("InB"));
    }

    [Fact]
    public void A_background_load_reports_rising_progress_before_switching()
    {
        var host = new HeadlessHost();
        SceneManager.Register("A", () => { });
        SceneManager.Register("B", () => new GameObject("InB"));
        host.Load("A");
        var op = SceneManager.LoadSceneAsync("B");
        var seen = new List<float>();
        // The condition also records the progress at each check. The limit of 100 frames ends the
        // test if the load never completes.
        host.StepUntil(() => { seen.Add(op.Progress); return op.IsDone; }, 100);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        // At least one value strictly between 0 and 1 must be seen, so a load that jumps straight
        // to done fails.
        Assert.Contains(seen, p => p > 0f && p < 1f);
        Assert.Equal("B", SceneManager.ActiveSceneName);
    }
}
