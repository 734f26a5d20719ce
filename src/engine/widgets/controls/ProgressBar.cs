namespace Ranvesh.Engine;

/// <summary>Shows a share from 0 to 1 by filling a picture.</summary>
public sealed class ProgressBar : Component
{
    public Picture Fill { get; set; } = null!;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            // A template may set the value before the picture.
            Fill?.Amount = field;
        }
    } = 1;

    protected internal override void OnCreated() => Fill.Amount = Value;
}
