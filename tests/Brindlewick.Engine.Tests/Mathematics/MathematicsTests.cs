/*
 * Checks curve evaluation, the round trip from Euler angles to a rotation and back, and weighted
 * random draws.
 */
namespace Brindlewick.Engine.Tests;

public sealed class MathematicsTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(2, 3)]
    [InlineData(9, 2)]
    public void A_curve_through_points_runs_straight_between_them(float time, float value) =>
        Assert.Equal(value, Curve.Through((0, 0), (1, 4), (3, 2)).Evaluate(time), 1e-5);

    [Theory]
    [InlineData(0, 0, 270)]
    [InlineData(0, 180, 30)]
    [InlineData(20, 300, 100)]
    public void Euler_angles_come_back_from_their_rotation(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Quaternion.FromEuler(new Vector3(x, y, z)).EulerDegrees) < 0.01f);

    [Fact]
    public void A_weighted_draw_follows_the_weights()
    {
        using var test = new TestWorld();
        float[] weights = [0, 1, 0, 3, 0];
        var counts = new int[weights.Length];

        for (var i = 0; i < 4000; i++) counts[Rng.WeightedIndex(weights, weight => weight)]++;

        Assert.Equal(0, counts[0] + counts[2] + counts[4]);
        // Weight 3 of a total of 4 predicts 3000 of 4000 draws. The standard deviation is about
        // 27, so a margin of 100 rarely fails by chance.
        Assert.InRange(counts[3], 2900, 3100);
        // With no weight above zero there is nothing to draw, and the index is -1.
        Assert.Equal(-1, Rng.WeightedIndex([0f, 0f], weight => weight));
    }
}
