/*
 * Checks that KeyValueStore keeps its data through damage, interrupted writes, a full disk and a
 * second opener. Each test works in a temporary folder of its own, which Dispose deletes. The
 * helper Store writes values one after another, so that after two of them the current file holds
 * the last and the previous file the one before. Tests then damage or remove files and open the
 * store again.
 */
using System.Text;

namespace Ranvesh.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private const string Passphrase = "Open sésame";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ranvesh-");

    private string Current => Named("Store.sav");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_file_is_the_scrambled_record_in_utf8()
    {
        Store("one");

        var scrambled = Encoding.UTF8.GetString(File.ReadAllBytes(Current));
        // Applying the same XOR twice gives back the text, so the test unscrambles with the
        // passphrase repeated over the letters. It works on characters, not bytes, so the accented
        // letter counts as one and the decoding from UTF-8 must come first.
        Assert.Equal(
            """{"StringData":[{"Key":"Key","Value":"one"}],"IntData":[],"FloatData":[],"BoolData":[]}""",
            string.Concat(scrambled.Select((letter, i) => (char)(letter ^ Passphrase[i % Passphrase.Length])))
        );
    }

    [Fact]
    public void A_file_cut_at_any_byte_or_full_of_noise_gives_way_to_the_previous_one_and_is_kept()
    {
        Store("old", "new");
        var whole = File.ReadAllBytes(Current);
        var noise = new byte[whole.Length];
        new Random(1).NextBytes(noise);

        // The file is cut to each length from 0 to one byte short of whole, and the noise comes
        // last.
        foreach (var (i, damaged) in Enumerable.Range(0, whole.Length).Select(n => whole[..n]).Append(noise).Index())
        {
            File.WriteAllBytes(Current, damaged);
            // The store is closed at the end of each round; left open, it would make the next one
            // find the file in use.
            using var store = Open();

            Assert.Equal((StoreState.Restored, "old"), (store.State, store.GetString("Key")));
            Assert.True(store.Flush());
            // Copies are numbered from 1 and earlier ones stay. The previous file must also
            // survive the flush, since the next round reads the old value from it again.
            Assert.Equal(damaged, File.ReadAllBytes(Named($"Store.damaged-{i + 1}.sav")));
        }
    }

    [Fact]
    public void With_another_passphrase_both_files_are_set_aside()
    {
        Store("old", "new");
        // Contents ignores names and sorts, so the files can be compared after they have been
        // renamed.
        var before = Contents("*.sav");

        using var store = new KeyValueStore(Current, "Another", (_, _) => true);
        store.Flush();

        Assert.Equal(StoreState.Lost, store.State);
        Assert.Equal(before, Contents("*damaged*"));
    }

    [Theory]
    [InlineData(false, "new")]
    [InlineData(true, "old")]
    public void What_a_kill_in_the_middle_of_a_write_leaves_behind_still_opens(bool betweenRenames, string expected)
    {
        Store("old", "new");
        // A half-written draft is left lying about. It must neither be read nor stand in the way
        // of the next write.
        File.WriteAllText(Named("Store.new.sav"), "half a dra");
        // Between the renames the current file has already moved away and the draft has not taken
        // its place, so only the previous value can be found.
        if (betweenRenames)
            File.Delete(Current);

        using var store = Open();

        Assert.Equal(expected, store.GetString("Key"));
        Assert.True(store.Flush());
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_whole_and_the_next_write_makes_up_for_it()
    {
        Store("old");
        var before = File.ReadAllBytes(Current);
        var draft = Named("Store.new.sav");
        // Every write to this device fails as on a full disk. Where there is none, a folder is in the draft's way.
        var obstacle = File.Exists("/dev/full")
            ? File.CreateSymbolicLink(draft, "/dev/full")
            : Directory.CreateDirectory(draft);
        using (var store = Open())
        {
            store.SetString("Key", "new");
            // A failed flush reports false and leaves the current file byte for byte as it was.
            Assert.False(store.Flush());
            Assert.Equal(before, File.ReadAllBytes(Current));

            obstacle.Delete();
            // No value is set again here: the store must still know that its change is unwritten.
            Assert.True(store.Flush());
        }

        using var reopened = Open();
        Assert.Equal("new", reopened.GetString("Key"));
    }

    [Fact]
    public void A_second_opener_never_writes_not_even_after_the_first_has_gone()
    {
        using var first = Open();
        using var second = Open();
        first.SetString("Key", "first");
        first.Flush();
        first.Dispose();

        second.SetString("Key", "second");

        // Whether a store may write is settled when it opens, so closing the first one does not
        // free the second.
        Assert.Equal((StoreState.InUse, false), (second.State, second.Flush()));
        // The second is still open here, yet the third finds the file free and holding the first
        // one's value.
        using var third = Open();
        Assert.Equal((StoreState.Sound, "first"), (third.State, third.GetString("Key")));
    }

    private string Named(string name) => Path.Join(folder.FullName, name);

    private KeyValueStore Open() => new(Current, Passphrase, (_, _) => true);

    private string[] Contents(string pattern) =>
        [.. folder.GetFiles(pattern).Select(file => Convert.ToHexString(File.ReadAllBytes(file.FullName))).Order()];

    private void Store(params string[] oneAfterAnother)
    {
        // Closing the store at the end lets the test open the file itself.
        using var store = Open();
        foreach (var value in oneAfterAnother)
        {
            store.SetString("Key", value);
            Assert.True(store.Flush());
        }
    }
}
