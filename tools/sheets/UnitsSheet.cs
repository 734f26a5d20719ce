using SkiaSharp;

namespace Ranvesh.Tools;

/// <summary>Each unit's walk, actions and death as strips of frames, captioned with the events that they have passed.</summary>
public sealed class UnitsSheet : ISheet
{
    private const int Frames = 10;
    private const int CellSize = 160;

    /// <summary>Only units with two looks have this layer, which shows one or the other.</summary>
    private const int LookLayer = 2;

    /// <summary>Closer together around the moment of contact.</summary>
    private static readonly float[] ActionShares = [0, 0.1f, 0.2f, 0.32f, 0.42f, 0.48f, 0.56f, 0.68f, 0.82f, 1];
    private static readonly float[] DeathShares = [0, 0.04f, 0.08f, 0.12f, 0.16f, 0.2f, 0.26f, 0.34f, 0.5f, 0.9f];
    private static readonly float[] LoopShares = [.. Enumerable.Range(0, Frames).Select(i => (float)i / Frames)];

    public void Write(SheetWriter output)
    {
        using var host = new HeadlessHost(ShippedContent.Library, new() { ScreenSize = new Vector2(CellSize) });
        var camera = new SceneObject("Camera").Add<WorldCamera>();
        camera.Background = Color.FromBytes(191, 220, 174);
        var names = DataManager.GetUnitObject().Records.Select(card => card.IDName).Where(output.Wants);
        output.Grid("units", Frames, names.SelectMany(name => Strips(host, camera, name)));
    }

    private static IEnumerable<(string, SKBitmap)> Strips(HeadlessHost host, WorldCamera camera, string name)
    {
        var unit = host.Spawn(DataManager.GetUnitPath(name)).Require<UnitControl>();
        var size = unit.GetSpriteRenderer.Transform.LocalScale.Y;
        camera.HalfHeight = size * 0.75f;
        camera.Transform.Position = new Vector3(0, size * 0.55f - UnitControl.StandingHeight, 0);
        foreach (var state in unit.Ani.Graph.States.Where(IsShown))
        {
            if (state.Clip is not { } clip)
                continue;
            var before = -1f;
            foreach (
                var share in state.Name == "Death" ? DeathShares
                : clip.Loop ? LoopShares
                : ActionShares
            )
            {
                var secondLook = Pose(unit.Ani, state, share);
                var passed = clip
                    .Events.Where(each => each.Share > before && each.Share <= share)
                    .Select(each => each.Method);
                var title =
                    before < 0 ? $"{name} {state.Name}{(secondLook ? " (2)" : "")}" : $"{share * clip.Length:0.00} s";
                yield return (string.Join(' ', passed.Prepend(title)), SheetWriter.Capture(host));
                before = share;
            }
        }
        unit.SceneObject.SetActive(false);
    }

    /// <summary>The other layers only choose a look or a seat.</summary>
    private static bool IsShown(AnimatorState state) =>
        state.Name != "Idle" && state.FullName.StartsWith("Base Layer", StringComparison.Ordinal);

    /// <summary>Holds a state at a share of its clip, without firing events. True when it belongs to the second look.</summary>
    private static bool Pose(Animator animator, AnimatorState state, float share)
    {
        var secondLook = state.FullName.StartsWith("Base Layer 0.", StringComparison.Ordinal);
        if (animator.LayerCount > LookLayer)
        {
            animator.Play("Away", layer: secondLook ? 0 : 1);
            animator.Play(secondLook ? "Second" : "First", layer: LookLayer);
        }
        animator.Play(state.Name, secondLook ? 1 : 0, share);
        return secondLook;
    }
}
