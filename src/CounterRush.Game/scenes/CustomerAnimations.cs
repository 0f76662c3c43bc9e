/*
 * Builds two animator controllers once, when the class is first used: one for customers and one
 * for the tip label. Clips address child objects by path, so a customer's hierarchy must contain
 * the names used here. Small helpers add the tracks that clips have in common: Walking and Seated
 * fix the body's height and scale, WithFace picks the face, and Step blends between the two body
 * poses. BuildController then joins the clips into a state graph driven by the Start bool, by
 * triggers and by clips coming to their end.
 */
using CounterRush.Engine;
using CounterRush.Game.Art;

namespace CounterRush.Game.Scenes;

/// <summary>
/// The customers' animator: walking in, waiting calm, sad and angry faces, three happy reactions (the last one's end
/// starts the walk-out) and the walk-out itself; plus the tip label's "CoinTip".
/// </summary>
public static class CustomerAnimations
{
    /// <summary>
    /// A Mood name is appended to this path, as in "Body/face/Sad", so the face objects must be
    /// named exactly like the enum values.
    /// </summary>
    private const string Face = "Body/face/";
    private const string RightArm = "Body/J_arm_right";
    private const string LeftArm = "Body/J_arm_left";

    // A customer on the move is drawn a little higher and smaller than one on a seat, as if walking further back,
    // so that passing a seated customer reads as passing behind them.
    private const float SeatedBodyY = -0.72f, WalkLift = 0.45f, WalkScale = 0.84f, SitTime = 0.25f;

    /// <summary>
    /// Holds the body at -0.72 + 0.45 = -0.27 and at 0.84 size for the whole clip, by giving the
    /// first and last key the same value.
    /// </summary>
    private static AnimationClip Walking(AnimationClip clip) => clip
        .Move("Body", (0f, 0f, SeatedBodyY + WalkLift), (clip.Length, 0f, SeatedBodyY + WalkLift))
        .ScaleXY("Body", (0f, WalkScale, WalkScale), (clip.Length, WalkScale, WalkScale));

    // Between walking and sitting: from the walkers' lane to the seat, or back.
    private static AnimationClip Step(string name, bool down) => new AnimationClip(name, SitTime)
        .Move("Body", (0f, 0f, SeatedBodyY + (down ? WalkLift : 0f)), (SitTime, 0f, SeatedBodyY + (down ? 0f : WalkLift)))
        .ScaleXY("Body", (0f, down ? WalkScale : 1f, down ? WalkScale : 1f), (SitTime, down ? 1f : WalkScale, down ? 1f : WalkScale));

    /// <summary>
    /// Static fields are set in the order they are written, so a non-constant static field that
    /// BuildController reads must stand above this line; the constants are exempt.
    /// </summary>
    public static readonly AnimatorController Controller = BuildController();
    public static readonly AnimatorController TipController = BuildTip();

    /// <summary>
    /// Active's result is dropped, so this relies on Active changing the clip itself.
    /// </summary>
    private static AnimationClip WithFace(AnimationClip clip, Mood mood)
    {
        // Keys each mood's face on or off at time 0, so entering the clip also hides the face left
        // by the previous one.
        foreach (var m in Enum.GetValues<Mood>()) clip.Active(Face + m, (0f, m == mood));
        return clip;
    }

    // A seated mood: the body in its seat at full size, whatever came before.
    private static AnimationClip Seated(AnimationClip clip) => clip
        .Move("Body", (0f, 0f, SeatedBodyY), (clip.Length, 0f, SeatedBodyY))
        .ScaleXY("Body", (0f, 1f, 1f), (clip.Length, 1f, 1f));

    private static AnimatorController BuildController()
    {
        // The arms swing against each other, and the last keys equal the first, so the loop has no
        // jump.
        var walk = Walking(WithFace(new AnimationClip("Walk", 0.6f, loop: true), Mood.Calm)
            .Rotate(RightArm, (0f, 14f), (0.3f, -14f), (0.6f, 14f))
            .Rotate(LeftArm, (0f, -14f), (0.3f, 14f), (0.6f, -14f)));
        // Pins the face at height 1.18, which undoes the droop of Sad and the shake of Angry.
        var calm = Seated(WithFace(new AnimationClip("Calm", 2.4f, loop: true), Mood.Calm)
            .Rotate(RightArm, (0f, 0f), (1.2f, 4f), (2.4f, 0f))
            .Rotate(LeftArm, (0f, 0f), (1.2f, -4f), (2.4f, 0f))
            .ScaleXY("Body/Globe", (0f, 1f, 1f), (1.2f, 1.02f, 0.99f), (2.4f, 1f, 1f))
            .Move("Body/face", (0f, 0f, 1.18f), (2.4f, 0f, 1.18f)));
        // The face sinks from 1.16 to 1.12 and rises again once every 2 seconds.
        var sad = Seated(WithFace(new AnimationClip("Sad", 2f, loop: true), Mood.Sad)
            .Rotate(RightArm, (0f, 6f), (2f, 6f))
            .Rotate(LeftArm, (0f, -6f), (2f, -6f))
            .Move("Body/face", (0f, 0f, 1.16f), (1f, 0f, 1.12f), (2f, 0f, 1.16f)));
        // The face shakes 0.03 to either side, two full swings in each half second.
        var angry = Seated(WithFace(new AnimationClip("Angry", 0.5f, loop: true), Mood.Angry)
            .Rotate(RightArm, (0f, 30f), (0.25f, 40f), (0.5f, 30f))
            .Rotate(LeftArm, (0f, -30f), (0.25f, -40f), (0.5f, -30f))
            .Move("Body/face", (0f, -0.03f, 1.18f), (0.125f, 0.03f, 1.18f), (0.25f, -0.03f, 1.18f), (0.375f, 0.03f, 1.18f), (0.5f, -0.03f, 1.18f)));
        // Key times are fractions of the length, so reactions of different lengths keep one shape.
        // HappyOne, at 0.6 seconds, tops its hop at 0.21, has its arms highest at 0.24 and lands
        // at 0.42. Body keys begin and end on the seat, so Calm can follow without a jump.
        AnimationClip Happy(string name, float len, float armUp) => WithFace(new AnimationClip(name, len), Mood.Happy)
            .Rotate(RightArm, (0f, 0f), (len * 0.4f, armUp), (len, 0f))
            .Rotate(LeftArm, (0f, 0f), (len * 0.4f, -armUp), (len, 0f))
            .Move("Body", (0f, 0f, SeatedBodyY), (len * 0.35f, 0f, SeatedBodyY + 0.17f), (len * 0.7f, 0f, SeatedBodyY), (len, 0f, SeatedBodyY))
            .ScaleXY("Body", (0f, 1f, 1f), (len, 1f, 1f));
        var happyOne = Happy("HappyOne", 0.6f, 60f);
        var happyTwo = Happy("HappyTwo", 0.7f, 120f);
        var happyThree = Happy("HappyThree", 1.0f, 150f);
        // The walk-out keeps whatever face the customer leaves with.
        var leave = Walking(new AnimationClip("Leave", 0.6f, loop: true)
            .Rotate(RightArm, (0f, 14f), (0.3f, -14f), (0.6f, 14f))
            .Rotate(LeftArm, (0f, -14f), (0.3f, 14f), (0.6f, -14f)));

        // A customer starts in Idle, which plays the walk; Start turning true leads through
        // SitDown to Calm. HappyOne and HappyTwo fall back to Calm by themselves, while HappyThree
        // has no follow-up state and reports its end as "FuncAnim". The Leave trigger goes to
        // StandUp first, so the body returns to walking height before the looping Leave. Trigger
        // and state names are plain strings and must match those used by the calling code.
        return new AnimatorController("Idle")
            .State("Idle", walk)
            .State("Calm", calm)
            .State("Sad", sad)
            .State("Angry", angry)
            .State("HappyOne", happyOne)
            .State("HappyTwo", happyTwo)
            .State("HappyThree", happyThree, onEnd: "FuncAnim")
            .State("SitDown", Step("SitDown", down: true))
            .State("StandUp", Step("StandUp", down: false))
            .State("Leave", leave)
            .OnTrigger("HappyThree", "HappyThree")
            .OnTrigger("Leave", "StandUp")
            .OnTrigger("HappyTwo", "HappyTwo")
            .OnTrigger("HappyOne", "HappyOne")
            .OnTrigger("Angry", "Angry")
            .OnTrigger("Sad", "Sad")
            .OnBool("Start", true, "SitDown", from: "Idle")
            .AfterEnd("SitDown", "Calm")
            .AfterEnd("StandUp", "Leave")
            .AfterEnd("HappyOne", "Calm")
            .AfterEnd("HappyTwo", "Calm");
    }

    private static AnimatorController BuildTip()
    {
        // The text rises 0.7 while it pops to 1.1 and settles at 1; its last key switches it off.
        var tip = new AnimationClip("CoinTip", 1.2f)
            .Active("Text", (0f, true), (1.2f, false))
            .Move("Text", (0f, 0f, 0f), (1.2f, 0f, 0.7f))
            .Scale("Text", (0f, 0.6f), (0.15f, 1.1f), (0.3f, 1f), (1.2f, 1f));
        // Hidden has no clip, so the text stays off only because CoinTip's last key left it so;
        // before the first tip, the label's own starting state counts. No trigger leads to
        // CoinTip, so it has to be entered by its state name.
        return new AnimatorController("Hidden")
            .State("Hidden")
            .State("CoinTip", tip)
            .AfterEnd("CoinTip", "Hidden");
    }
}
