namespace Ranvesh.Game.Screens;

public partial class UICardContentBase
{
    /// <summary>Where the details stand on the template: the share that they keep when they fit in it.</summary>
    private InfoMove? m_DetailsPlace;

    /// <summary>
    /// On a face with a unit's details below its description, the two share one column: details longer than their own
    /// place take what a short description leaves, rather than shrinking beside empty space.
    /// </summary>
    private void ShareColumn(BaseCardInterface? card)
    {
        if (
            card is not Unit
            || m_InfoMove is []
            || GetUILabel(StringType.Info) is not { } info
            || GetUILabel(StringType.RoleDetails) is not { } details
        )
            return;
        var place = m_DetailsPlace ??= new InfoMove(details.Transform.LocalPosition.XY(), details.Size);
        (details.Size, details.Transform.LocalPosition) = (place.Size, place.Pos.WithZ(0));
        var column = m_InfoMove[0];
        var (top, bottom) = (column.Pos.Y + column.Size.Y / 2, place.Pos.Y - place.Size.Y / 2);
        var height = MathF.Floor(Math.Min(HeightOf(details), top - bottom - HeightOf(info)));
        if (height <= place.Size.Y)
            return;

        details.Size = place.Size with { Y = height };
        details.Transform.LocalPosition = new Vector3(place.Pos.X, bottom + height / 2, 0);
        info.Size = column.Size with { Y = top - bottom - height };
        info.Transform.LocalPosition = new Vector3(column.Pos.X, top - info.Size.Y / 2, 0);
    }

    /// <summary>How tall the label's text stands at its own size, however tall the label is.</summary>
    private static float HeightOf(Label label)
    {
        var style = label.Layout.Style with { MaxHeight = 0, Overflow = TextOverflow.Wrap, FontSize = label.FontSize };
        return label.Text.Length == 0 ? 0 : new TextLayout(label.Text, style).Size.Y;
    }
}
