/*
 * Exercises the target finder against a crowd that the tests change by hand. Arrive spawns an
 * entity, places it on the x axis and only then adds it to the shared collection, so x is its
 * distance from the finder. The tests then remove and re-add entities and compare the finder's
 * candidate list, its nearest target and its found targets.
 */
namespace Brindlewick.Survival.Tests;

public sealed class TargetFinderTests : IDisposable
{
    private const int Targets = 3, Bystanders = 4;

    private readonly TestWorld test = new();
    private readonly SceneObjectCollection crowd = new();
    private readonly AIFindTargetInRange finder;

    public TargetFinderTests()
    {
        // The mask admits only the Targets layer, and the radius of 10 covers every distance used
        // here, so range rejects nobody.
        finder = test.Spawn(new AIFindTargetInRange { entities = crowd, maskTarget = LayerMask.Of(Targets), rangeRadius = 10 });
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Candidates_keep_the_order_they_came_in_through_departures_and_returns()
    {
        var (a, b, c, d) = (Arrive("a", 1), Arrive("b", 2), Arrive("c", 3), Arrive("d", 4));
        Arrive("bystander", 1, Bystanders);

        // A crowd falls at once, one that it leaves behind arrives as it falls, and one of it is back before the finder looks
        // again.
        crowd.Remove(a);
        crowd.Remove(c);
        var heir = Arrive("heir", 5);
        crowd.Remove(b);
        crowd.Add(a);

        // From a, b, c, d the departures leave d; heir joined before a returned, so a comes last
        // despite having been first.
        Assert.Equal([d, heir, a], finder.targetCollection);

        crowd.Remove(d);
        crowd.Remove(a);
        crowd.Remove(heir);
        Assert.Empty(finder.targetCollection);
    }

    [Fact]
    public void The_nearest_is_found_among_those_still_standing_and_a_tie_goes_to_the_later()
    {
        var (near, far) = (Arrive("near", 1), Arrive("far", 6));
        var (tiedEarlier, tiedLater) = (Arrive("tied earlier", 3), Arrive("tied later", 3));

        crowd.Remove(near);
        Assert.Same(tiedLater, finder.RequestFindClosetTarget());

        crowd.Remove(tiedLater);
        crowd.Remove(tiedEarlier);
        Assert.Same(far, finder.RequestFindClosetTarget());
    }

    [Fact]
    public void A_found_target_that_departs_with_its_crowd_gives_way_to_the_nearest_left()
    {
        var (first, second, third) = (Arrive("first", 1), Arrive("second", 2), Arrive("third", 5));
        test.Run(0.25f);
        Assert.Equal([first], finder.targetFoundCollection);

        crowd.Remove(second);
        crowd.Remove(first);

        // No time passes after the departures, so the replacement cannot wait for the next timed
        // search. With second gone as well, third at 5 is the nearest left.
        Assert.Equal([third], finder.targetFoundCollection);
        Assert.Equal([third], finder.targetCollection);
    }

    private SceneObject Arrive(string name, float x, int layer = Targets)
    {
        var entity = new SceneObject(name) { Layer = layer };
        entity.Spawn();
        entity.Transform.Position = new Vector3(x, 0, 0);
        crowd.Add(entity);
        return entity;
    }
}
