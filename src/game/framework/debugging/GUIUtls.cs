namespace Ranvesh.Game.Framework;

/// <summary>Debug windows that fold up.</summary>
public static class GUIUtls
{
    /// <summary>Moves a window so that at least half of it stays on the screen each way.</summary>
    public static Rect RectInScreen(Rect window)
    {
        var corner = Vector2.Clamp(window.Min, -window.Size / 2, App.ScreenSize - window.Size / 2);
        return window with { X = corner.X, Y = corner.Y };
    }

    /// <summary>A window that is dragged about, and folded by a button in its corner.</summary>
    public class FolderWindow(string Title, Action<int> function, bool folderOut)
    {
        private const float FoldedWidth = 200;
        private const float FoldedHeight = 50;

        private static readonly Rect FoldButton = new(10, 2.5f, 45, 15);

        public string title { get; set; } = Title;

        /// <summary>Where it was last drawn.</summary>
        public Rect position { get; private set; }

        /// <summary>True while it is folded.</summary>
        public bool FolderOut { get; set; } = folderOut;

        /// <summary>Whether it can be dragged.</summary>
        public virtual bool DrawWindow => true;

        /// <summary>Returns the rectangle for the next call: the new place, with the full size even while folded.</summary>
        public virtual Rect Draw(int id, Rect pos, bool InScreen)
        {
            Place(pos);
            position = Immediate.Current.Window(id, position, WindowFunction, title);
            if (InScreen)
                position = RectInScreen(position);
            return pos with { X = position.X, Y = position.Y };
        }

        public void WindowFunction(int id)
        {
            var wasFolded = FolderOut;
            FolderOut ^= Immediate.Current.Button(FoldButton, wasFolded ? "Show" : "Hide");
            if (!wasFolded)
                function(id);
            if (DrawWindow)
                Immediate.Current.DragWindow();
        }

        protected void Place(Rect pos) =>
            position = FolderOut ? pos with { Width = FoldedWidth, Height = FoldedHeight } : pos;
    }

    /// <summary>The same contents and fold button, drawn in place without a window round them.</summary>
    public sealed class EditorFolderWindow(string Title, Action<int> function, bool folderOut)
        : FolderWindow(Title, function, folderOut)
    {
        public override bool DrawWindow => false;

        public override Rect Draw(int id, Rect pos, bool InScreen)
        {
            Place(pos);
            WindowFunction(0);
            return pos;
        }
    }
}
