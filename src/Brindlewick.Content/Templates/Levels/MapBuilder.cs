namespace Brindlewick.Content.Templates;

/// <summary>Lays out a walled floor, centred on the origin, from a folder of pictures.</summary>
internal sealed class MapBuilder(string art, Vector2 size)
{
    private const float AreaPerProp = 36;

    /// <summary>
    /// Each day begins with the hero in the middle, where the crowd first closes in, so no prop lies within this share of the
    /// way from the middle to the walls.
    /// </summary>
    private const float ClearMiddle = 0.35f;

    /// <summary>Drawn smaller than their pictures, so that no prop is as large as a figure.</summary>
    private const float PropScale = 0.8f;

    /// <summary>How far the floor runs on beyond the walls: further than any window can look.</summary>
    private const float Surroundings = 60;

    // Bodies are centred above the feet, so the pictures of the far and near walls sit below the lines that hold.
    private const float FarWallFoot = -0.3f, NearWallFoot = -1.3f;

    private static readonly Color Shade = Color.Hex(0xa69db6);

    /// <summary>Props sink into the floor, so that only what can be picked up or fought stands out.</summary>
    private static readonly Color Faded = Color.White.WithAlpha(0.4f);

    /// <summary>Stepping by these shares of a rectangle covers it evenly without ever forming rows.</summary>
    private static readonly Vector2 ScatterStep = new(0.7548777f, 0.5698403f);

    private readonly SceneObject map = new("Map");
    private readonly Rect field = Rect.Around(Vector2.Zero, size);

    public SceneObject Build(string[] props)
    {
        map.AddChild(new SceneObject("Walls", [.. PolygonCollider.WallsAround(field)]) { Layer = GameLayers.Ground });
        LayFloor();
        Scatter(props);
        RaiseWalls();
        return map;
    }

    private void LayFloor()
    {
        var floor = field.Expanded(0.5f);
        LaySurroundings(floor, floor.Expanded(Surroundings));
        Tile("floor", floor, SortingLayer.Background, order: 1);
    }

    /// <summary>
    /// The shaded floor beyond the walls, in strips round the largest block of whole tiles that the floor hides: laid under
    /// all of it, it had every pixel of the field drawn twice. Each strip starts on the tiles of the whole, so the pattern
    /// runs on from one to the next as it did.
    /// </summary>
    private void LaySurroundings(Rect floor, Rect all)
    {
        var tile = Picture("floor").Size;
        var (first, last) = ((floor.Min - all.Min) / tile, (floor.Max - all.Min) / tile);
        var hidden = new Rect(
            all.Min + (new Vector2(MathF.Ceiling(first.X), MathF.Ceiling(first.Y)) * tile),
            all.Min + (new Vector2(MathF.Floor(last.X), MathF.Floor(last.Y)) * tile));
        Rect[] strips = hidden.Size is { X: > 0, Y: > 0 }
            ?
            [
                new(all.Min, new Vector2(all.Max.X, hidden.Min.Y)),
                new(new Vector2(all.Min.X, hidden.Max.Y), all.Max),
                new(new Vector2(all.Min.X, hidden.Min.Y), new Vector2(hidden.Min.X, hidden.Max.Y)),
                new(new Vector2(hidden.Max.X, hidden.Min.Y), new Vector2(all.Max.X, hidden.Max.Y)),
            ]
            : [all];
        foreach (var strip in strips) Tile("floor", strip, SortingLayer.Background, order: 0).Color = Shade;
    }

    private void Scatter(string[] props)
    {
        var area = field.Expanded(-1.2f);
        for (var i = 1; i <= size.X * size.Y / AreaPerProp; i++)
        {
            var share = new Vector2(i * ScatterStep.X % 1, i * ScatterStep.Y % 1);
            if (((share * 2) - Vector2.One).Length() < ClearMiddle) continue;

            // Neighbours lie a fixed number of steps apart, so a plain rotation would put like beside like.
            var kind = (int)(i * i * ScatterStep.Y % 1 * props.Length);
            var prop = Place(props[kind], area.PointAt(share), SortingLayer.Background, order: 2);
            (prop.FlipX, prop.Color) = (i % 3 == 0, Faded);
            prop.Transform.LocalScale = new Vector3(PropScale, PropScale, 1);
        }
    }

    /// <summary>The near wall stands in front of the characters, the others behind them.</summary>
    private void RaiseWalls()
    {
        var (far, near) = (field.Max.Y + FarWallFoot, field.Min.Y + NearWallFoot);
        var (wall, side) = (Picture("wall").Bounds, Picture("wall-side").Bounds);
        var (left, right) = (field.Min.X - side.Max.X, field.Max.X - side.Min.X);

        foreach (var x in new[] { left, right })
        {
            Tile("wall-side", new Rect(new Vector2(x + side.Min.X, near), new Vector2(x + side.Max.X, far)), SortingLayer.Background, order: 5);
            Place("post", new Vector2(x, far), SortingLayer.Background, order: 6);
            Place("post", new Vector2(x, near), SortingLayer.Default, order: 2);
        }

        Tile("wall", Along(far), SortingLayer.Background, order: 4);
        Tile("wall", Along(near), SortingLayer.Default, order: 1);

        Rect Along(float foot) => new(new Vector2(left, foot + wall.Min.Y), new Vector2(right, foot + wall.Max.Y));
    }

    private SpriteRenderer Tile(string name, Rect area, SortingLayer layer, int order)
    {
        var renderer = Place(name, area.PointAt(Picture(name).Pivot), layer, order);
        (renderer.DrawMode, renderer.Size) = (SpriteDrawMode.Tiled, area.Size);
        return renderer;
    }

    private SpriteRenderer Place(string name, Vector2 position, SortingLayer layer, int order)
    {
        var piece = map.AddChild(new SceneObject(name));
        piece.Transform.LocalPosition = position.XYZ;
        return piece.Add(new SpriteRenderer(Picture(name)) { SortingLayer = layer, SortingOrder = order });
    }

    private Sprite Picture(string name) => Theme.Sprite($"{art}/{name}");
}
