/*
 * Tests a text builder that writes into storage of a fixed size, and the helpers beside it that
 * split lists, read curves and indent JSON. Views, ranges that run past the text and input that is
 * too long get most of the attention.
 */
namespace Ranvesh.Game.Tests;

public sealed class MStringTests : FrameworkTest
{
    [Fact]
    public void ItBuildsTextInItsOwnStorageUpToItsLimit()
    {
        var text = new MString();
        text.Append_Int(int.MinValue);
        // The numbers are a start and an end that is left out: 1 to 3 gives bc, and 2 to 2 gives
        // nothing.
        text.AppendSubString("abc ", 1, 3);
        text.AppendSubString("abc", 2, 2);
        text.EndLine();
        text.Append(0.5f);
        Assert.Equal("-2147483648bc\n0.5", text.ToString());

        var view = text.ToStringNonAlloc(cleanAfterLength: true);
        text.ClearAppend("12x4");
        // The view shares the builder's storage, so it shows the new text, with zeros where the
        // longer old text was.
        Assert.Equal("12x4", view.ToString().TrimEnd('\0'));
        // Reading a number stops at the x, and a range that ends before it starts gives 0.
        Assert.Equal((12, 0), (text.SubInt(0, 3), text.SubInt(3, 2)));
        Assert.Equal(['x', '4', '\0'], text.SubChar(2, 5));

        Assert.Throws<ArgumentOutOfRangeException>(() => text.Append(new string('!', 125)));
        Assert.False(text.Compare("12x4"));
        text.Append('\0');
        Assert.True(text.CompareToUpper("12X4\0 and more"));
    }

    [Theory]
    [InlineData("[a, \"b\",c]", "a| \"b\"|c")]
    [InlineData("{\"list\":[ab]}", "ab")]
    [InlineData("[]", null)]
    [InlineData("a,b", null)]
    public void AFlatListIsSplitAsItStands(string json, string? items) =>
        Assert.Equal(items?.Split('|') ?? [], MString.ParseJsonToList(json));

    [Fact]
    public void ACurveLosesOnlyItsBadPoints()
    {
        Host.Expect("is not float");

        Assert.Equal([new(0, 1), new(0.5f, 2)], MString.ParseCurve("(0,1)(1,)(,3) (0.5, -2)"));
        // One entry for each point that lacks a number; the points around them are kept.
        Assert.Equal(2, Host.Logged.Count(entry => entry.Message.Contains("is not float")));
    }

    [Theory]
    [InlineData(MString.JsonReadableType.Normal, "{\n\ta:1,\n\tb:\n\t[\n\t\t2,\n\t\t3\n\t]\n}")]
    [InlineData(MString.JsonReadableType.DonotNextLineInStartBracket, "{\n\ta:1,\n\tb: [\n\t\t2,\n\t\t3\n\t]\n}")]
    public void JsonIsIndented(MString.JsonReadableType type, string expected) =>
        Assert.Equal(expected, MString.MakeJsonReadable("{a:1,b:[2,3]}", type));
}
