/*
 * Exercises four presentation components on small scenes built in code, without the real game
 * scenes. Each test passes a build callback to Blank, which registers it as a scene and loads it
 * in a headless host. The callback stores its objects in variables of the test, which are usable
 * only once the load has run it. Time then moves only as the test steps the host, so scale, alpha
 * and spawned objects can be checked at chosen moments.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;

namespace CounterRush.Game.Tests.Meta;

public class UiAnimationTests
{
    /// <summary>
    /// The default step of 0.01 seconds lets the animation test turn frame counts into times: 25
    /// steps are a quarter of a second.
    /// </summary>
    private static HeadlessHost Blank(Action build, float dt = 0.01f)
    {
        Log.ToConsole = false;
        var host = new HeadlessHost(dt: dt);
        SceneManager.Register("UiAnimationTest", build);
        host.Load("UiAnimationTest");
        return host;
    }

    [Fact]
    public void A_popping_object_waits_grows_past_its_size_settles_and_then_bursts()
    {
        GameObject? item = null;
        var spawned = 0;
        var host = Blank(() =>
        {
            var burst = GameObject.Template("Burst");
            burst.AddComponent<ParticleSystem>();
            new GameObject("Spawner").AddComponent<ParticleSpawner>().particleTemplate = burst;
            item = new GameObject("Patty");
            item.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            item.AddComponent<SpriteRenderer>();
            item.AddComponent<ObjectAnimatinInStart>();
        });
        // The template itself is named "Burst", so matching the clone's name counts spawned copies
        // only.
        int Bursts() => World.AllObjects().Count(o => o.Name == "Burst(Clone)");
        Assert.Equal(0f, item!.Transform.LocalScale.X);
        Assert.Equal(0f, item.GetComponent<SpriteRenderer>()!.Color.A);
        host.StepSeconds(0.19f);
        Assert.Equal(0f, item.Transform.LocalScale.X);
        // The loop runs from 0.19 to 0.44 seconds. The largest scale is kept because the overshoot
        // lasts only a few frames; for an object of size 2 it must reach nearly 3, about one and a
        // half times its size.
        var peak = 0f;
        for (int i = 0; i < 25; i++)
        {
            host.Step();
            peak = MathF.Max(peak, item.Transform.LocalScale.X);
            // Index 18 is the nineteenth step, so this count is taken at 0.38 seconds. None there
            // and one after the loop place the burst between 0.38 and 0.44 seconds.
            if (i == 18) spawned = Bursts();
        }
        Assert.InRange(peak, 2.9f, 3f);
        Assert.Equal(0, spawned);
        Assert.Equal(1, Bursts());
        host.StepSeconds(0.2f);
        Assert.Equal(2f, item.Transform.LocalScale.X, 2);
        Assert.Equal(1f, item.GetComponent<SpriteRenderer>()!.Color.A, 2);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_boost_button_pulses_unless_it_shows_its_disabled_look(bool disabledLook, bool pulses)
    {
        var off = new Sprite("Off", new VectorDrawing(10, 10), 1, 1);
        var on = new Sprite("On", new VectorDrawing(10, 10), 1, 1);
        GameObject? button = null;
        var host = Blank(() =>
        {
            var canvas = Scenes.UiFactory.Canvas("C");
            button = Scenes.UiFactory.Image(canvas, "Get", disabledLook ? off : on, new Vector2(100, 100), Vector2.Zero).GameObject;
            var pulse = button.AddComponent<GetBoastBtnAnimations>();
            (pulse.disabledSprite, pulse.enabledSprite) = (off, on);
        });
        // With game time stopped, the enabled button can only grow past 1.05 if its pulse does not
        // depend on the time scale.
        GameTime.TimeScale = 0f;
        host.StepSeconds(0.3f);
        Assert.Equal(pulses, button!.Transform.LocalScale.X > 1.05f);
        button.GetComponent<GetBoastBtnAnimations>()!.Clicked();
        host.StepSeconds(0.2f);
        // The scale must be exactly 1, so a click has to end the pulse and restore the size, not
        // merely pause it mid-swing.
        Assert.Equal(1f, button.Transform.LocalScale.X);
    }

    /// <summary>
    /// The larger of the two ratios wins. For 32 by 9 they are 17.78 / 32 = 0.556 and 10 / 9 =
    /// 1.111; for 8 by 9 they are 17.78 / 8 = 2.222 and 1.111.
    /// </summary>
    [Theory]
    [InlineData(32f, 9f, 1.111f)]
    [InlineData(8f, 9f, 2.222f)]
    public void A_background_covers_the_view_at_its_own_aspect(float width, float height, float expectedScale)
    {
        GameObject? bg = null;
        Blank(() =>
        {
            bg = new GameObject("Background");
            bg.AddComponent<SpriteRenderer>().Sprite = new Sprite("Bg", new VectorDrawing(width, height), width, height);
            bg.AddComponent<FitToScreen>();
        });
        // The view is 10 world units high and 17.78 wide: a wide picture is scaled to the height and overflows
        // left and right, a narrow one to the width.
        Assert.Equal(expectedScale, bg!.Transform.LocalScale.X, 2);
        Assert.Equal(expectedScale, bg.Transform.LocalScale.Y, 2);
    }

    [Fact]
    public void A_random_title_comes_from_its_list()
    {
        Text? label = null;
        Blank(() =>
        {
            var canvas = Scenes.UiFactory.Canvas("C");
            label = Scenes.UiFactory.Label(canvas, "Title", "", 40, new Vector2(400, 60), Vector2.Zero);
            label.GameObject.AddComponent<TitleText>().titleTextStrings = ["Hot!", "Fresh!"];
        });
        // The choice is random, so the test accepts either title and does not depend on a seed.
        Assert.Contains(label!.Value, new[] { "Hot!", "Fresh!" });
    }
}
