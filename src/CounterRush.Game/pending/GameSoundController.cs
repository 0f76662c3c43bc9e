using CounterRush.Engine;

namespace CounterRush.Game.Presentation;

// Stand-in for the sound facade until it lands on main; removed at that merge.
public class GameSoundController : Component
{
    public void FryingSound() { }
    public void PlatePlacementSound() { }
    public void KetchupSound() { }
    public void ExtraToppingSound() { }
    public void ProductReadySound() { }
    public void BurningSound() { }
    public void BunFillingSound() { }
    public void TrashBinSound() { }
    public void ProductDeliverySound() { }
    public void CustomerOrderPopSound() { }
}
