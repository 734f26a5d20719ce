namespace Ranvesh.Game.Data;

/// <summary>Every chance event.</summary>
public sealed class EventChanceObject : ObjectDataBase<EventChance>
{
    public const string FolderName = "Event";
    public const string Path = FolderName + "/EventChance";

    private const int MostDraws = 10;

    /// <summary>Draws again, though not for ever, when it meets an event that is only reached by name.</summary>
    public override EventChance? Random()
    {
        var drawn = base.Random();
        for (
            var draws = 1;
            draws < MostDraws && drawn?.HaveChanceType(EventChance.ChanceType.IsNotOptional) == true;
            draws++
        )
            drawn = base.Random();
        return drawn;
    }
}
