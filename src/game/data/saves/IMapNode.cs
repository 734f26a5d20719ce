namespace Ranvesh.Game.Data;

/// <summary>A node of the map, as far as the map save knows it.</summary>
public interface IMapNode
{
    MapSave.ConnectionData GetData();

    void SetData(string eventId, bool unlock, bool pass);
}
