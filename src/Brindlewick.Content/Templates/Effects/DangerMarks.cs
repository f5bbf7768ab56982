namespace Brindlewick.Content.Templates;

/// <summary>The red marks that show where an attack will strike. Each points along its x axis, and starts out hidden.</summary>
internal static class DangerMarks
{
    /// <summary>The degrees that a <see cref="Cone"/> covers.</summary>
    public const float ConeArc = 90;

    public const float CircleDiameter = 2;

    private const float LaneLength = 6;

    // Over the crowd and its puffs, and under the shots that are already flying.
    private const int Order = 5;

    /// <summary>Of radius 1.</summary>
    public static DangerMark Circle() => Mark(Shape("marks/circle"));

    /// <summary>Of radius 1.</summary>
    public static DangerMark Cone() => Mark(Shape("marks/cone"));

    /// <summary>Of length 1.</summary>
    public static DangerMark Lane(float width)
    {
        var lane = Shape("marks/lane");
        lane.FindDescendant(DangerMark.FillName)!.Require<SpriteRenderer>().Sprite = Theme.Sprite("marks/lane-fill");
        lane.Transform.LocalScale = new Vector3(1 / LaneLength, width, 1);
        return Mark(keepsWidth: true, lane);
    }

    /// <summary>One arrow for each shot of a fan; an arc of 360 makes a ring.</summary>
    public static DangerMark Arrows(int count, float arc, float from, float length)
    {
        var step = arc >= 360 ? arc / count : arc / Math.Max(1, count - 1);
        return Mark([.. Enumerable.Range(0, count).Select(i => Arrow((i * step) - (arc / 2), from, length))]);
    }

    /// <summary>Draws a circle for each particle, such as the spots where bombs will land.</summary>
    public static ParticleRenderer Circles() => new(Theme.Sprite("marks/circle")) { SortingLayer = SortingLayer.Effects, SortingOrder = Order };

    /// <summary>An arc that closes round a circle as its particle's lifetime runs out.</summary>
    public static ParticleSystem Countdown(DangerMark circle, float radius)
    {
        var clock = new ParticleSystem { Bursts = [new(1)], Size = 1, PlayOnEnable = true };
        circle.SceneObject.AddChild(BattleEffects.Shapes(clock, new DiscController
        {
            type = DiscType.Arc,
            color = Theme.Red,
            radiusOverLifeTime = FloatControllerConfig.Value(radius * 1.08f),
            thicknessOverLifeTime = FloatControllerConfig.Value(radius * 0.07f),
            angleStart = FloatControllerConfig.Value(90),
            angleEnd = FloatControllerConfig.Between(90, 450, Curve.Linear),
        }));
        return clock;
    }

    /// <summary>Hexagons that close in on a boss while it gathers itself.</summary>
    public static ShapeFX Gathering(float radius) => new()
    {
        Color = Theme.Red.WithAlpha(0.7f),
        SortingLayer = SortingLayer.Effects,
        mains =
        [
            new()
            {
                maxParticle = 6,
                spawnShape = new SpawnCircleModule { radius = 0 },
                emissionModule = new() { spawnOverTime = 3, bursts = [new()] },
                shapeController = new RegularPolygonController
                {
                    sectorCountOverLifeTime = FloatControllerConfig.Value(6),
                    radiusOverLifeTime = FloatControllerConfig.Between(2.2f * radius, radius),
                    thicknessOverLifeTime = FloatControllerConfig.Between(0.1f, 0),
                },
            },
        ],
    };

    private static SceneObject Arrow(float angle, float from, float length)
    {
        var arrow = Shape("marks/arrow");
        var pose = arrow.Transform;
        (pose.LocalPosition, pose.LocalAngle) = ((Vector2.FromHeading(angle) * from).XYZ, angle);
        pose.LocalScale = new Vector3(length, MathF.Sqrt(length) * 1.2f, 1);
        return arrow;
    }

    private static SceneObject Shape(string picture)
    {
        var shape = new SceneObject("Shape", Look(picture));
        shape.AddChild(new SceneObject(DangerMark.FillName, Look(picture)));
        return shape;
    }

    private static SpriteRenderer Look(string picture) => new(Theme.Sprite(picture)) { SortingLayer = SortingLayer.Effects, SortingOrder = Order };

    private static DangerMark Mark(params SceneObject[] shapes) => Mark(keepsWidth: false, shapes);

    private static DangerMark Mark(bool keepsWidth, params SceneObject[] shapes)
    {
        var root = new SceneObject("Danger") { ActiveSelf = false };
        foreach (var shape in shapes) root.AddChild(shape);
        return root.Add(new DangerMark(shapes, keepsWidth));
    }
}
