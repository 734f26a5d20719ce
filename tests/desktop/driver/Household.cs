using Ranvesh.Game;

namespace Ranvesh.Desktop.Tests;

/// <summary>One player's data folder, on which real games and headless twins take turns.</summary>
public sealed class Household : IDisposable
{
    public const string Ready = "Ready to play";
    public const string OnTheMap = "Opening the map";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ranvesh-");

    public Household() => Settings = new() { ["RANVESH_DataFolder"] = Folder };

    public string Folder => folder.FullName;
    public string SavePath => Path.Join(Folder, SaveFile.FileName);
    public Dictionary<string, string> Settings { get; }

    /// <summary>Each save file's name, with its content.</summary>
    public string[] Saves =>
        [
            .. folder
                .GetFiles("*.sav")
                .Where(file => file.LinkTarget is null)
                .Select(file => $"{file.Name} {Convert.ToBase64String(File.ReadAllBytes(file.FullName))}")
                .Order(),
        ];

    /// <summary>Another folder with the same last save.</summary>
    public Household Copy()
    {
        var copy = new Household();
        File.Copy(SavePath, copy.SavePath);
        return copy;
    }

    /// <summary>What the last save holds.</summary>
    public (int Savings, bool HasRun) Read()
    {
        using var copy = Copy();
        using var twin = copy.StartTwin();
        return (twin.Main.StorageScore, twin.Main.IsStartTheGame);
    }

    public TestGame StartTwin() => new(new TestGameOptions { DataFolder = Folder, Consent = false });

    /// <summary>Leaves the save of a player who has consented, has been offered the tutorial and has gold in the bank.</summary>
    public void MoveIn(int savings = 0)
    {
        using var twin = new TestGame(new TestGameOptions { DataFolder = Folder });
        DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_1);
        twin.Main.StorageScore = savings;
        twin.Main.Save();
    }

    public void Dispose() => folder.Delete(recursive: true);
}
