namespace CounterRush.Engine.UI;

/// <summary>A value between a minimum and a maximum shown by a fill image (loading bars, timers).</summary>
public sealed class Slider : Component
{
    public float MinValue;
    public float MaxValue = 1f;
    public Image? FillImage;
    private float _value;

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, MinValue, MaxValue);
            if (FillImage != null) FillImage.FillAmount = MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;
        }
    }

    /// <summary>Value as 0..1 of the range.</summary>
    public float Normalized => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;
}
