namespace Ranvesh.Game.Battle;

public sealed partial class UIEnemyInfo
{
    /// <summary>Between the note's text and the edges of its box, above and below.</summary>
    private const float NoteMargin = 9;

    /// <summary>Between the note's box and the list of enemies above it.</summary>
    private const float NoteGap = 4;

    /// <summary>The list of enemies.</summary>
    private readonly Widget m_List = null!;

    /// <summary>The note's box and the list as the template places them, for a note of one or two lines.</summary>
    private (Rect Note, Rect List)? m_Places;

    /// <summary>
    /// The note's box grows upwards to hold its text at its own size, and the list of enemies, which scrolls, gives it
    /// the room: a long note neither shrinks nor covers the enemies.
    /// </summary>
    private void FitNote()
    {
        var note = m_Ahead.Transform.Parent!.SceneObject.Require<Widget>();
        var (noteRect, listRect) = m_Places ??= (Place(note), Place(m_List));
        var style = m_Ahead.Layout.Style with
        {
            MaxHeight = 0,
            Overflow = TextOverflow.Wrap,
            FontSize = m_Ahead.FontSize,
        };
        var wanted = new TextLayout(m_Ahead.Text, style).Size.Y + 2 * NoteMargin;
        var height = m_Ahead.Text.Length == 0 ? noteRect.Height : MathF.Ceiling(Math.Max(noteRect.Height, wanted));

        Put(note, Rect.FromCorners(noteRect.Min, new Vector2(noteRect.Max.X, noteRect.Min.Y + height)));
        var listBottom = Math.Max(listRect.Min.Y, noteRect.Min.Y + height + NoteGap);
        Put(m_List, Rect.FromCorners(new Vector2(listRect.Min.X, listBottom), listRect.Max));
    }

    private static Rect Place(Widget widget) =>
        Rect.FromCorners(
            widget.Transform.LocalPosition.XY() - widget.Size / 2,
            widget.Transform.LocalPosition.XY() + widget.Size / 2
        );

    private static void Put(Widget widget, Rect place)
    {
        widget.Size = place.Size;
        widget.Transform.LocalPosition = place.Center.WithZ(widget.Transform.LocalPosition.Z);
    }
}
