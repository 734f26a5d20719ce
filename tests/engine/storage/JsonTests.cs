/*
 * Checks that Json writes the public fields of a record and reads them back, fills gaps from the
 * defaults, and refuses a bad text without touching the object given.
 */
namespace Ranvesh.Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void A_record_is_written_by_field_name_and_read_back()
    {
        var text = Json.Write(
            new Basket
            {
                Label = "é\"",
                Eggs = [new Egg { Weight = 1.5f }],
                Scratch = 9,
            }
        );

        // Keys follow the order of the fields, Scratch is left out for its NonSerialized mark, and
        // the accented letter and the quote are escaped.
        Assert.Equal("""{"Count":7,"Label":"\u00E9\u0022","Eggs":[{"Weight":1.5}]}""", text);
        Assert.True(Json.TryRead(text, out Basket? read));
        Assert.Equal(("é\"", 1.5f), (read.Label, read.Eggs.Single().Weight));
    }

    [Fact]
    public void Missing_null_and_unknown_keys_leave_the_defaults_and_a_number_serves_as_text()
    {
        Assert.True(Json.TryRead("""{"Label":100,"Eggs":null,"Other":[1]}""", out Basket? read));
        // The null leaves the empty list in place rather than storing null, and the unknown key is
        // passed over.
        Assert.Equal((7, "100", 0), (read.Count, read.Label, read.Eggs.Count));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Count":1""")]
    [InlineData("""{"Count":1.5}""")]
    [InlineData("""{"Count":99999999999}""")]
    [InlineData("""{"Count":1,"Label":"\ud800"}""")]
    [InlineData("""{"Count":1,"Eggs":{}}""")]
    [InlineData("""{"Count":1,"Eggs":[null]}""")]
    [InlineData("""{"Count":1,"Eggs":[{"Weight":1e99}]}""")]
    public void A_wrong_text_is_refused_and_changes_nothing(string text)
    {
        var basket = new Basket();

        Assert.False(Json.TryOverwrite(text, basket));
        // Several cases set Count to 1 soundly before the fault, so a 7 here shows that nothing is
        // stored until the whole text has been accepted.
        Assert.Equal(7, basket.Count);
    }

    public sealed class Basket
    {
        public int Count = 7;
        public string Label = "";
        public List<Egg> Eggs = [];

        [NonSerialized]
        public int Scratch;
    }

    public sealed class Egg
    {
        public float Weight;
    }
}
