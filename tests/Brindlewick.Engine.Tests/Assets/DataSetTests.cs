/*
 * Loads small YAML texts into the toy classes at the bottom and checks both what arrives in their
 * fields and what is reported when a text is wrong. Load turns the texts into DataFiles, builds a
 * DataSet over them with the shared Schema, verifies it and returns the toys in the order of the
 * files. The nested classes are part of the tests: their field order, defaults and nullability
 * decide what a text may leave out or shorten.
 */
namespace Brindlewick.Engine.Tests;

public sealed class DataSetTests : IDisposable
{
    /// <summary>
    /// The toy classes and ForwardsCheck are found through this assembly; nothing else registers
    /// them.
    /// </summary>
    private static readonly DataSchema Schema = new(typeof(DataSetTests).Assembly);

    private readonly TestWorld test = new();

    public enum Mood
    {
        Calm,
        Cross,
    }

    public interface ITrick;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Fields_of_every_sort_are_read()
    {
        // The template has to be among the assets before the load, because the text refers to it
        // by name.
        var puff = test.World.Assets.Add("Puff", new Template("Puff", () => new SceneObject("Puff")));

        var toy = Load("""
            Top: !Toy
              speed: 1.5
              mood: Cross
              tint: "#ff0000"
              size: [2, 3]
              wobble: [[0, 0], [2, 1]]
              prices: {Calm: 4}
              model: Puff
              lateModel: Puff
              tricks: [Spin, !Spin {turns: 3}, !Spin 4]
            """)[0];

        Assert.Equal(("Top", 1.5f, Mood.Cross, new Color(1, 0, 0), new Vector2(2, 3)), (toy.AssetName, toy.speed, toy.mood, toy.tint, toy.size));
        // The points are (0, 0) and (2, 1), so halfway along, at 1, the curve is at 0.5.
        Assert.Equal(0.5f, toy.wobble.Evaluate(1), 3);
        Assert.Equal(4, toy.prices[Mood.Calm]);
        Assert.Equal((puff, puff), (toy.model, toy.lateModel.Load()));
        // A bare name keeps the default of 1, a map sets fields by name, and a single value goes
        // to the only field.
        Assert.Equal([1, 3, 4], toy.tricks.Cast<Spin>().Select(spin => spin.turns));
    }

    /// <summary>
    /// The four forms are a list of maps, a list of values in field order, a map from name to the
    /// one other value, and a map from name to the other fields.
    /// </summary>
    [Theory]
    [InlineData("[{name: wheel, count: 4}]")]
    [InlineData("[[wheel, 4]]")]
    [InlineData("{wheel: 4}")]
    [InlineData("{wheel: {count: 4, spare: false}}")]
    public void Rows_can_be_written_in_several_ways(string rows)
    {
        var part = Assert.Single(Load($"Cart: !Toy {{parts: {rows}}}")[0].parts);

        Assert.Equal(("wheel", 4), (part.name, part.count));
    }

    [Fact]
    public void References_point_either_way_across_files_and_are_set_before_the_callback()
    {
        var toys = Load("Top: !Toy {friend: Ball}", "Ball: !Toy {friend: Top, speed: 2}");

        Assert.Equal((toys[1], toys[0]), (toys[0].friend, toys[1].friend));
        // Top comes first and Ball last, yet Top's callback already saw Ball's speed of 2. So no
        // callback may run until the objects it refers to are filled.
        Assert.Equal(2, toys[0].FriendsSpeedWhenLoaded);
    }

    /// <summary>
    /// An anchor in toys/ is known to the later file there, but in games/ the same alias counts as
    /// one fault. DataFiles finds this by itself, without a DataSet.
    /// </summary>
    [Theory]
    [InlineData("toys/b.yaml", 0)]
    [InlineData("games/b.yaml", 1)]
    public void Anchors_reach_the_later_files_of_their_folder_only(string file, int faults) =>
        Assert.Equal(faults, new DataFiles(("toys/a.yaml", ".base: &base !Toy {speed: 2}"), (file, "Cart: *base")).Faults.Count);

    [Fact]
    public void A_merge_lends_its_kind_and_order_but_shares_no_record()
    {
        var toys = Load("""
            .base: &base !Toy {speed: 2, parts: &parts {wheel: 4, key: 1}}
            Cart: {<<: *base}
            Trike: {<<: *base, parts: {<<: *parts, wheel: 3}}
            """);

        // The entry with a leading dot only lends its contents: Cart and Trike are the two toys
        // that come out.
        Assert.Equal([2f, 2f], toys.Select(toy => toy.speed));
        // The wheel that Trike overrides keeps its place before the key, though it is written
        // after the merge.
        Assert.Equal([("wheel", 3), ("key", 1)], toys[1].parts.Select(part => (part.name, part.count)));
        // Both keys stem from one anchor, but each toy needs its own record, or a change to one
        // would show in the other.
        Assert.NotSame(toys[0].parts[1], toys[1].parts[1]);
    }

    [Fact]
    public void Every_fault_is_listed_at_once_by_file_and_line()
    {
        var error = Assert.Throws<FaultyDataException>(() => Load(
            """
            Top: !Toy
              speed: 1,5
              sped: 2
              mood: 7
              friend: Nobody
              size: [1]
              tint: #ff0000
              tricks: [Juggle, {turns: 1}]
              model: Missing
              mood: Calm
            Box: !ToyBox {}
            Kite: !Kite {}
            Snail: !Toy
              speed: -1
            """,
            "Top: !Toy {}",
            "Fine: !Toy {}\nOpen: !Toy {size: [1, 2}",
            "Lost: *nowhere"));

        // These are the beginnings of the messages, by file and then by line. The one for 2.yaml
        // stops after the position and leaves the parser's wording open.
        string[] expected =
        [
            "0.yaml:2: expected a number", "0.yaml:3: Toy has no field \"sped\"", "0.yaml:4: expected one of Calm, Cross",
            "0.yaml:5: there is no Toy \"Nobody\"", "0.yaml:6: expected [X, Y]", "0.yaml:7: the value is missing",
            "0.yaml:8: there is no ITrick \"Juggle\"", "0.yaml:8: expected a kind of ITrick", "0.yaml:9: there is no Template",
            "0.yaml:10: \"mood\" is given twice", "0.yaml:11: ToyBox needs \"favourite\"", "0.yaml:12: there is no kind of object \"Kite\"",
            "0.yaml:14: toys go forwards", "1.yaml:1: \"Top\" is already at 0.yaml:1", "2.yaml:2: ", "3.yaml:1: there is no &nowhere",
        ];
        // The lists must also be equally long, so an extra fault fails the test too.
        Assert.Equal(expected, error.Faults, (start, fault) => fault.StartsWith(start, StringComparison.Ordinal));
    }

    /// <summary>
    /// The texts are named 0.yaml, 1.yaml and so on, which is where the positions in the expected
    /// faults come from.
    /// </summary>
    private static Toy[] Load(params string[] files)
    {
        var data = new DataSet(new DataFiles(files.Select((text, i) => ($"{i}.yaml", text))), Schema);
        data.Verify();
        return [.. data.All<Toy>()];
    }

    public sealed class Toy : ConfigObject
    {
        public float speed;
        public Mood mood;
        public Color tint;
        public Vector2 size;
        public Curve wobble = Curve.Linear;
        public Dictionary<Mood, int> prices = [];
        public Template? model;
        public AssetReference<Template> lateModel;
        public ITrick[] tricks = [];
        public List<ToyPart> parts = [];
        public Toy? friend;

        public float? FriendsSpeedWhenLoaded { get; private set; }

        /// <summary>
        /// Keeps what the friend's speed was at the time of the callback; read later, it could not
        /// show the order of loading.
        /// </summary>
        public override void OnLoaded() => FriendsSpeedWhenLoaded = friend?.speed;
    }

    public sealed class ToyBox : ConfigObject
    {
        /// <summary>
        /// Neither nullable nor given a real default, so an entry without it is a fault, whereas
        /// Toy.friend may be left out.
        /// </summary>
        public Toy favourite = null!;
    }

    /// <summary>
    /// The order of the fields counts: [wheel, 4] fills name and then count.
    /// </summary>
    public sealed class ToyPart
    {
        public string name = "";
        public int count;
        public bool spare;
    }

    public sealed class Spin : ITrick
    {
        public int turns = 1;
    }

    public sealed class ForwardsCheck : IDataCheck
    {
        public void Check(DataSet data)
        {
            foreach (var toy in data.All<Toy>()) data.Require(toy.speed >= 0, toy, "toys go forwards", nameof(toy.speed));
        }
    }
}
