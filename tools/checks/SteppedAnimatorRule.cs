namespace Ranvesh.Tools;

/// <summary>
/// The battle steps its objects' animators and clip players from its own frame, so that a pause holds them. One that is
/// enabled in its template plays on by itself, pause or no pause, and its clip events land while the battle stands
/// still. A stage's machine is the exception: it runs by itself, but only at the pace that the battle allows it. So is
/// the sky of a stage, its clouds and birds, tagged "Sky": they drift on through a pause, as the sky behind the battle
/// does.
/// </summary>
public sealed class SteppedAnimatorRule : IContentRule
{
    /// <summary>The tag of a stage's clouds and birds, and of all that they carry.</summary>
    public const string Sky = "Sky";

    private static readonly string[] Folders = ["Unit/", "FightObject/", "SpecialObject/", "Scenes/", "Boss/"];

    private static readonly Type[] BattleObjects =
    [
        typeof(UnitControl),
        typeof(MoveControl),
        typeof(SpecialObject),
        typeof(ScenesControl),
        typeof(Boss),
        // The machine that the rabbit rides, which its boss steps.
        typeof(BossRabbit),
        typeof(TransformSfx),
    ];

    public IEnumerable<string> Findings(ContentLibrary content) =>
        Folders
            .SelectMany(Resources.LoadAll<Template>)
            .Where(template => template.ComponentTypes.Any(type => BattleObjects.Any(type.IsAssignableTo)))
            .SelectMany(template =>
                RunningClips(template)
                    .Select(node =>
                        $"{content.LocationOf(template.Path)}: {template}: the {node} runs by itself; "
                        + "give it 'enabled: false' and step it from the object's battle step."
                    )
            );

    private static string[] RunningClips(Template template)
    {
        var copy = template.Instantiate(active: false);
        string[] nodes =
        [
            .. copy.GetAllInChildren<Animator>()
                .Where(animator => animator.Enabled && animator.SceneObject.Get<Machinery>() is null)
                .Select(animator => $"animator of '{animator.SceneObject.Name}'"),
            .. copy.GetAllInChildren<ClipPlayer>()
                .Where(player => player.Enabled && !InTheSky(player.Transform))
                .Select(player => $"clip player of '{player.SceneObject.Name}'"),
        ];
        copy.Destroy();
        return nodes;
    }

    private static bool InTheSky(Transform? node) =>
        node is not null && (node.SceneObject.Tag == Sky || InTheSky(node.Parent));
}
