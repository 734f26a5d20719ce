namespace Ranvesh.Game.Data;

public sealed partial class DefaultDataObject
{
    /// <summary>A card of the starting deck and its number of copies.</summary>
    public sealed class DefaultData
    {
        public string DefaultId = "";
        public int DefaultNumber;

        internal BaseCard? Copy() =>
            DataManager.GetIdObject<BaseCard>(DefaultId) is { } card ? BaseCard.Copy(card, DefaultNumber) : null;
    }

    /// <summary>The maps of which a level plays one, and the secret map that follows it.</summary>
    public sealed class DefaultLevel
    {
        private const string MapFolder = "Connection/";

        [Names(MapFolder)]
        public List<string> MapName = [];

        [Names(MapFolder)]
        private readonly string m_SecretMap = "";

        public string SecretMap => m_SecretMap;

        public string GetMapName() =>
            MapName switch
            {
                [] => "",
                [var only] => only,
                _ => MapName[Rng.Range(0, MapName.Count)],
            };
    }
}
