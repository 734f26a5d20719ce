namespace Ranvesh.Game.Framework;

/// <summary>Writes seconds with one decimal, and makes a new text only when the digits change.</summary>
internal struct CountdownText
{
    private int? shownTenths;

    public void Show(Label label, float seconds)
    {
        var tenths = (int)MathF.Round(seconds * 10);
        if (tenths != shownTenths)
            (shownTenths, label.Text) = (tenths, FormattableString.Invariant($"{tenths / 10f:0.0}"));
    }
}
