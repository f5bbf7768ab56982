/*
 * Checks what the save file holds after normal use, damage, failed writes and restarts. Saving
 * changes the store at once, but the file is written when the world steps or relaunches, so tests
 * step before they look at the folder. Trouble is reported through StorageNotices, which Notices
 * drains. Damage tests begin with SaveTwiceThenDamage, which leaves a sound backup beside a broken
 * save.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Brindlewick.Engine.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Looked up at each use, so that code after a relaunch, or after a second world is made,
    /// reaches the store that is current then.
    /// </summary>
    private static SaveStore Store => SaveStore.Current;
    private string Folder => world.World.Settings.DataFolder;
    private string SavePath => Path.Combine(Folder, "save.json");
    private string[] SetAside => [.. Directory.GetFiles(Folder, "save.damaged-*").Select(File.ReadAllText)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_record_saved_with_decimal_commas_comes_back_equal_without_them()
    {
        var bag = new Bag { weight = 1.5f, best = double.PositiveInfinity, since = new DateTime(2026, 2, 1, 3, 4, 5), things = [new Sword { edge = 0.1 }, null] };
        var culture = CultureInfo.CurrentCulture;
        // Vietnamese writes 1.5 as "1,5". The save and relaunch happen under that culture and the
        // load under the earlier one, so a number written by culture would not come back.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("vi-VN");
        Store.Save("bag", bag);
        world.Relaunch();
        CultureInfo.CurrentCulture = culture;

        var loaded = Store.Load("bag", new Bag());
        Assert.Equivalent(bag, loaded, strict: true);
        // The list is declared by interface, so this shows that the entry came back as its own
        // class.
        Assert.Equal(0.1, Assert.IsType<Sword>(loaded.things[0]).edge);
        Assert.DoesNotContain(nameof(Bag.IsHeavy), File.ReadAllText(SavePath));
    }

    [Fact]
    public void The_store_shares_no_record_with_its_callers()
    {
        var bag = new Bag { weight = 1 };
        Store.Save("bag", bag);
        bag.weight = 2;
        Store.Load("bag", bag).weight = 3;
        // Neither the 2 set on the saved object nor the 3 set on a loaded one may reach the store.
        Assert.Equal(1, Store.Load("bag", bag).weight);
    }

    [Fact]
    public void Reading_makes_no_file_and_each_store_writes_only_its_own()
    {
        Assert.Equal(7, Store.Load("coins", 7));
        PreferenceStore.Current.Save("Sound", 0);
        // Loading with a fallback writes nothing, and a saved preference waits for the step.
        Assert.Empty(Directory.GetFiles(Folder));

        world.Step();
        Assert.Equal(["preferences.json"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// The first cases are broken or are no JSON object. The last three parse well, but their "bag"
    /// cannot be read as a Bag, so the damage shows only when the record is read by type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "bag": { "weight": 2""")]
    [InlineData("\0\0\0garbage")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "bag": "heavy" }""")]
    [InlineData("""{ "bag": { "things": [{ "$type": "System.IO.FileInfo" }] } }""")]
    [InlineData("""{ "bag": { "things": [{ "edge": 1 }] } }""")]
    public void A_damaged_save_is_set_aside_and_the_backup_is_used(string damaged)
    {
        SaveTwiceThenDamage(damaged);
        // Another record is saved and written before the bag is read, so recovery must also work
        // when the damage is found late.
        Store.Save("launches", 2);
        world.Step();

        Assert.Equal(1, Store.Load("bag", new Bag()).weight);
        Assert.Equal([StorageNotice.RestoredFromBackup], Notices());

        world.Relaunch();
        Assert.Equal(1, Store.Load("bag", new Bag()).weight);
        Assert.Empty(Notices());
        // The file set aside may have gained the "launches" record and other spacing. So
        // {"bag":"heavy"} is looked for without its closing brace and with all spaces removed.
        Assert.Contains(Squeezed(damaged).TrimEnd('}'), Squeezed(Assert.Single(SetAside)));

        static string Squeezed(string json) => json.Replace(" ", "").ReplaceLineEndings("");
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_store_starts_afresh()
    {
        SaveTwiceThenDamage("first");
        File.WriteAllText(Path.Combine(Folder, "save.backup.json"), "second");

        Assert.False(Store.Has("bag"));
        world.Step();

        Assert.Equal([StorageNotice.StartedAfresh], Notices());
        // The folder listing promises no order, so the texts are sorted first.
        Assert.Equal(["first", "second"], SetAside.Order());
    }

    [Fact]
    public void Values_put_back_as_they_were_before_the_frame_ends_leave_the_file_alone()
    {
        Store.Save("coins", 1);
        Store.Save("gems", 5);
        world.Step();

        // Anything that rewrote the file would drop the mark.
        File.AppendAllText(SavePath, " ");
        // Each record ends as the file already has it: coins goes from 1 to 0 and back, gems is
        // deleted and saved again, and hearts comes and goes.
        Store.Save("coins", 0);
        Store.Save("coins", 1);
        Store.Delete("gems");
        Store.Save("gems", 5);
        Store.Save("hearts", 3);
        Store.Delete("hearts");
        world.Step();
        Assert.EndsWith(" ", File.ReadAllText(SavePath));

        Store.Save("coins", 2);
        world.Step();
        Assert.Contains("\"coins\": 2", File.ReadAllText(SavePath));
        Assert.DoesNotContain("hearts", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_keeps_the_old_file_tells_once_and_is_tried_again(bool diskIsFull)
    {
        Store.Save("coins", 1);
        world.Step();
        var before = File.ReadAllText(SavePath);
        var draft = Path.Combine(Folder, "save.tmp");
        // The draft's path is blocked in one of two ways. On Linux a link to /dev/full lets the
        // file open but fails the write for lack of space; otherwise a directory takes the name.
        // Elsewhere both cases use the directory.
        var obstacle = diskIsFull && OperatingSystem.IsLinux() ? File.CreateSymbolicLink(draft, "/dev/full") : Directory.CreateDirectory(draft);

        Store.Save("coins", 2);
        world.Step();
        Assert.Equal([StorageNotice.CannotSave], Notices());
        // Twelve seconds of failing must bring no second notice and leave the old file untouched.
        world.Run(12);
        Assert.Empty(Notices());
        Assert.Equal(before, File.ReadAllText(SavePath));

        obstacle.Delete();
        // Nothing is saved again here, so the store itself must retry within six seconds.
        world.Run(6);
        Assert.Contains("\"coins\": 2", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_lets_the_game_run()
    {
        File.WriteAllText(SavePath, "");
        // A path below a plain file can't be created as a folder on any system.
        var folder = Path.Combine(SavePath, "inside-a-file");
        using var held = DataFolderLock.TryAcquire(folder);
        using var other = new World(new WorldSettings { DataFolder = folder });

        Store.Save("coins", 2);
        other.Step(0.1f);

        Assert.NotNull(held);
        // The value comes from memory, since nothing could reach the disk.
        Assert.Equal(2, Store.Load("coins", 0));
        Assert.Equal([StorageNotice.CannotSave], Notices());
    }

    [Fact]
    public void Only_one_copy_holds_a_folder_at_a_time()
    {
        // The first lock is held just for this statement, so the second attempt fails and the one
        // below succeeds.
        using (DataFolderLock.TryAcquire(Folder)) Assert.Null(DataFolderLock.TryAcquire(Folder));

        using var next = DataFolderLock.TryAcquire(Folder);
        Assert.NotNull(next);
    }

    private static List<StorageNotice> Notices()
    {
        // Taking a notice removes it, so a later call returns only newer ones.
        var notices = new List<StorageNotice>();
        while (StorageNotices.Current.TryTake(out var notice)) notices.Add(notice);
        return notices;
    }

    /// <summary>
    /// The step writes weight 1, and the relaunch writes weight 2 and leaves 1 as the backup. The
    /// damage comes last, since an earlier one would be overwritten by that second save.
    /// </summary>
    private void SaveTwiceThenDamage(string text)
    {
        Store.Save("bag", new Bag { weight = 1 });
        world.Step();
        Store.Save("bag", new Bag { weight = 2 });
        world.Relaunch();
        File.WriteAllText(SavePath, text);
    }

    /// <summary>
    /// The attribute has the serializer write a "$type" of "Sword". Without a known "$type" an
    /// IThing can't be rebuilt, which two of the damage cases rely on.
    /// </summary>
    [JsonDerivedType(typeof(Sword), nameof(Sword))]
    public interface IThing;

    public sealed class Sword : IThing
    {
        public double edge;
    }

    public sealed class Bag
    {
        public string? owner;
        public float weight;
        public double best;
        public DateTime since;
        public List<IThing?> things = [];

        public bool IsHeavy => weight > 1;
    }
}
