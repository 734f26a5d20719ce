/*
 * Checks text lookup and the small conversion helpers: language tables, slot filling, hex, number
 * parsing and digests. Choosing a default language loads that column of a table into the static
 * Localisation, which later lookups read, so the order of DefaultLanguage and Get matters.
 */
namespace Ranvesh.Game.Tests;

public sealed class TextTests() : FrameworkTest("texts: { Test_Gift: 'Give <$t><br>to <$t>' }")
{
    [Fact]
    public void TheShippedTableIsEnglishAndFillsSlotsInOrder()
    {
        DataManager.GetLanguageData().DefaultLanguage(1);

        Assert.Equal("english", Localisation.Language);
        // Arguments fill the slots from left to right, and the br tag becomes a line break.
        Assert.Equal("Give 1.5\nto Rex", LocalizationUtils.Format("Test_Gift", 1.5f, "Rex"));
        Assert.Equal("Give 2\nto Tom", LocalizationUtils.Format("Test_Gift", 2, "Tom"));
    }

    [Fact]
    public void BadRowsAreLeftOutAndAnUnknownLanguageFallsBackToEnglish()
    {
        var table = new LanguageDataObject
        {
            LanguageType = ["french", "english"],
            LanguageData = [new() { Key = "Dog", Value = ["chien", "dog"] }, new() { Key = "Dog", Value = ["again"] }],
        };
        Host.Expect("Dog : An element with the same key");
        Host.Expect("Key not found :language[french] key[Cat]");

        // An unknown name falls back to english, but the index 5, beyond the two languages, gives
        // the first column, french. For the repeated Dog key the first row wins.
        table.DefaultLanguage("welsh");
        Assert.Equal("dog", Localisation.Get("Dog"));
        table.DefaultLanguage(5);
        Assert.Equal("chien", Localisation.Get("Dog"));
        Assert.Equal(("", ""), (table.GetLanguageValue("french", "Cat"), table.GetLanguageValue("welsh", "Dog")));
        // The exact count also catches a report too many, which the expected messages alone would
        // let through.
        Assert.Equal(3, Host.Logged.Count);
    }

    /// <summary>
    /// Three letters gain a trailing space, 20, while the two characters of the second row gain
    /// none though they encode to three bytes. The line feed is written as a single digit.
    /// </summary>
    [Theory]
    [InlineData("abc", false, "61626320")]
    [InlineData("é\n", true, "c3,a9,a")]
    public void TextIsWrittenAsHex(string text, bool commas, string hex) =>
        Assert.Equal(hex, Utilities.ToHex(text, "utf-8", commas));

    [Fact]
    public void HexIsReadPastSeparatorsAndRefusedWhenMalformed()
    {
        // Commas, line breaks, backslashes and spaces are skipped, after which c3 and a9 join into
        // one character. A digit outside hex and an odd number of digits are both refused.
        Assert.Equal("abé", Utilities.UnHex("61,62\n\\C3 a9", "utf-8"));
        Assert.All(["6g", "616"], bad => Assert.Throws<ArgumentException>("hex", () => Utilities.UnHex(bad, "utf-8")));
    }

    [Fact]
    public void NumbersAndDigestsComeOutAsTheServerExpects()
    {
        // Text that does not parse as a number gives zero instead of throwing.
        Assert.Equal(0, Utilities.ChangeType(typeof(int), "12x"));
        Assert.Equal(1.5f, Utilities.ChangeType(typeof(float), "1.5"));
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", MD5.ToMD5("a"));
    }
}
