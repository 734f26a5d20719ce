namespace Ranvesh.Game.Services;

/// <summary>What the play-time gate is started with. No record, whose text form would spell out the password.</summary>
public sealed class PlayTimeParameters
{
    public string GameId { get; } = App.Setting("PlayTimeGameId") ?? "";
    public string DefaultPassword { get; } = App.Setting("PlayTimePassword") ?? "";

    /// <summary>The e-mail address for recovering the password.</summary>
    public string Contact { get; } = App.Setting("PlayTimeContact") ?? "";

    /// <summary>0 is landscape.</summary>
    public int Orientation => 0;
}
