/*
 * Runs a pizza's time in the oven as one coroutine with two timed phases, baking and then burning.
 * ThePanController.currentOven must already point at the right oven when it starts. Progress shows
 * in the two timing fields, which count from 0 to 1, and in the oven's status flags.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Kitchen;

public sealed partial class TheProductController
{
    /// <summary>Bakes the pizza in its oven, then lets it burn unless it is served first.</summary>
    public IEnumerator BakeRawPizza()
    {
        currentStove = ThePanController.currentOven;
        var oven = currentStove?.GetComponent<TheStoveController>();
        if (oven == null)
        {
            Log.Line($"{Name} has no oven to bake in.");
            yield break;
        }
        oven.isProcessing = true;
        oven.isProcessed = false;
        oven.isOverburned = false;
        processTime = Prefs.GetFloat(Keys.OvenTime, Keys.MachineTimeDefault);
        var burnTime = oven.grillBurnTimer;
        _processingTiming = 0f;
        while (_processingTiming < 1f)
        {
            // Adds this frame's share of the bake: at 4 seconds, a 0.02 second frame adds 0.005. A
            // time of 0 or less finishes at once and avoids the division.
            _processingTiming = processTime <= 0f ? 1f : _processingTiming + GameTime.DeltaTime / processTime;
            yield return Wait.NextFrame;
            if (Gone) yield break;
        }

        oven.isProcessing = false;
        oven.isProcessed = true;
        oven.isOverburned = false;
        Sound?.ProductReadySound();
        oven.OvenStatusCondition("Cooking");

        _burningTiming = 0f;
        while (_burningTiming < 1f)
        {
            // A served pizza is on its way to the customer: it no longer burns.
            if (Gone || !oven.isStoveFull || oven.isCustomer || Transform.Parent != oven.Transform) yield break;
            _burningTiming = burnTime <= 0f ? 1f : _burningTiming + GameTime.DeltaTime / burnTime;
            yield return Wait.NextFrame;
        }
        // The loop tests before it waits, so a pizza served during the last wait is caught only
        // here, before it is marked burnt.
        if (Gone || !oven.isStoveFull || oven.isCustomer || Transform.Parent != oven.Transform) yield break;

        oven.isProcessing = false;
        oven.isProcessed = true;
        oven.isOverburned = true;
        Sound?.BurningSound();
        oven.OvenStatusCondition("Burn");
        if (burnedSmoke != null)
        {
            var smoke = GameObject.Instantiate(burnedSmoke, null, Transform.Position);
            smoke.Transform.SetParent(Transform);
        }
        // Burnt is look 1 here, not 2 as in processRawIngredient, because finishing the bake
        // changes no sprite.
        SetSprite(1);
        if (TheLevelManager.Sub == SubGoal.NoBurning) systemController?.GetComponent<TheMainUISystem>()?.FireLose();
    }
}
