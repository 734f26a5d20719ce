namespace Ranvesh.Game.Framework;

/// <summary>Shows a tooltip beside a registered element once it has been held for a while.</summary>
public sealed class InformationControl : Singleton<InformationControl>
{
    /// <summary>Three tenths of the way from the canvas's middle to its top.</summary>
    private const float Distance = 108;

    private static Dictionary<SceneObject, InformationContent>? objectInformation;

    private SceneObject? m_Target;
    private float m_Time;

    public enum Direction
    {
        Up,
        Down,
        Right,
        Left,
    }

    private static Dictionary<SceneObject, InformationContent> ObjectInformation => objectInformation ??= [];

    public static void Add(
        PointerListener listener,
        float triggerTime,
        Direction direction,
        SceneObject? obj,
        BaseCardInterface? card
    ) => Add(new InformationContent(listener, triggerTime, direction, obj, card));

    /// <param name="localization">Whether the title and the content are keys of texts.</param>
    public static void Add(
        PointerListener listener,
        float triggerTime,
        Direction direction,
        SceneObject? obj,
        string title,
        string content,
        bool localization
    ) => Add(new InformationContent(listener, triggerTime, direction, obj, null, title, content, localization));

    /// <summary>Takes over the listener's press handler. An element keeps its first registration.</summary>
    public static void Add(InformationContent entry)
    {
        if (entry.Object is not null && ObjectInformation.TryAdd(entry.Object, entry))
            entry.Listener.Pressed = Instance.BoolDelegate;
    }

    /// <summary>Also clears the listener's click and hover handlers.</summary>
    public static void Remove(SceneObject obj)
    {
        if (!ObjectInformation.Remove(obj, out var entry))
            return;
        (entry.Listener.Clicked, entry.Listener.Hovered) = (null, null);
        if (Instance.m_Target == obj)
            Instance.ShutDown();
    }

    /// <summary>
    /// Shows an element's tooltip without waiting for a hold, as the answer to a tap that did nothing. It stays until the
    /// next press, wherever that lands.
    /// </summary>
    public void ExplainNow(SceneObject obj)
    {
        if (!ObjectInformation.TryGetValue(obj, out var entry))
            return;
        Explain(obj, entry);
        UIPointer.Pressed -= CloseOnPress;
        UIPointer.Pressed += CloseOnPress;
    }

    public void ShutDown()
    {
        UIInformationWindow.HideWindow();
        (m_Target, Enabled) = (null, false);
    }

    public void BoolDelegate(SceneObject go, bool state)
    {
        if (!state)
            ShutDown();
        else if (go != m_Target && ObjectInformation.TryGetValue(go, out var entry))
            (m_Target, m_Time, Enabled) = (go, entry.TriggerTime, true);
    }

    protected override void OnFrame()
    {
        // Real time, so that cards can be read while the battle is paused.
        m_Time -= Time.RealDelta;
        Enabled = m_Target is not null && m_Time > 0;
        if (!Enabled && m_Target is not null)
            Explain(m_Target, ObjectInformation[m_Target]);
    }

    private void CloseOnPress(SceneObject? pressed)
    {
        UIPointer.Pressed -= CloseOnPress;
        if (m_Target is null)
            UIInformationWindow.HideWindow();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UIPointer.Pressed -= CloseOnPress;
        (m_Target, m_Time, objectInformation) = (null, 0, null);
    }

    private static void Explain(SceneObject target, InformationContent entry)
    {
        var away = entry.Direction switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Right => Vector2.UnitX,
            Direction.Left => -Vector2.UnitX,
            _ => Vector2.Zero,
        };
        var position = target.Transform.Position + (away * Distance).WithZ(0);
        var tooltip = entry.Card is { } card
            ? UIInformationWindow.ShowWindow(card, position)
            : UIInformationWindow.ShowWindow(
                Translated(entry.Title),
                entry.Describe?.Invoke() ?? Translated(entry.Content),
                position
            );
        tooltip.Lean(position, away);

        // Someone who only wanted to read a card must not play it by letting go.
        UIPointer.CancelClick();

        string Translated(string text) => entry.Localization ? Localisation.GetLines(text) : text;
    }

    /// <summary>
    /// What an element's tooltip says: a card's texts, or else a title and a content, which <c>Describe</c> makes
    /// afresh each time that it is shown when it is given.
    /// </summary>
    public readonly record struct InformationContent(
        PointerListener Listener,
        float TriggerTime,
        Direction Direction,
        SceneObject? Object,
        BaseCardInterface? Card,
        string Title = "",
        string Content = "",
        bool Localization = false,
        Func<string>? Describe = null
    )
    {
        public bool CardIsNull => Card is null;
    }
}
