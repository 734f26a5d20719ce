/*
 * Checks how Settings.Read merges a JSON file with variables and where it reports mistakes; each
 * test first writes its text to a temporary file.
 */
namespace Ranvesh.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void VariablesOverrideTheFile()
    {
        File.WriteAllText(path, """{ "Scene": "A", /* note */ "Seed": 7, "Online": false, }""");

        var settings = Settings.Read(path, new Dictionary<string, string> { ["RANVESH_SCENE"] = "B", ["Seed"] = "8" });

        // The prefixed RANVESH_SCENE and the bare Seed both beat the file, while Online keeps the
        // file's value, as text.
        Assert.Equal(("B", "7", "false"), (settings["Scene"], settings["Seed"], settings["Online"]));
    }

    /// <summary>
    /// Valid JSON can be a mistake too: an array at the top or an object as a value is refused at
    /// its own line.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("\n[]", 2)]
    [InlineData("{\n\"A\": 1,\n\"B\": {}\n}", 3)]
    [InlineData("{\n\"Passphrase\": topsecret\n}", 2)]
    [InlineData("{}\n}", 2)]
    public void MistakesNameTheirLineAndQuoteNoValue(string text, int line)
    {
        File.WriteAllText(path, text);

        var error = Assert.Throws<ContentException>(() => Settings.Read(path, new Dictionary<string, string>()));

        Assert.Equal(new SourceLocation(path, line), error.Location);
        Assert.DoesNotContain("topsecret", error.Message);
    }
}
