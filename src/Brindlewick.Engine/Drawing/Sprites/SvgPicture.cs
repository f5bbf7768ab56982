/*
 * Turns SVG text into sprites whose shapes are parsed only when needed. Read checks the XML and
 * wraps its root in a sprite; Part cuts out a named element as another picture over the same tree
 * and viewBox. The first Paint or Prepare of each picture runs Parse, which has Isolated build a
 * standalone document and records its drawing. The shared tree is only read: changes go into
 * copies.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brindlewick.Engine.Drawing;

/// <summary>An SVG, or one group of it. Reading its XML is quick; its shapes are worked out on first use.</summary>
internal sealed class SvgPicture : Picture
{
    // The SVG library fills shared tables as it parses.
    private static readonly Lock Parser = new();

    private readonly XElement shown;
    private readonly Rect viewBox;
    private readonly Lazy<SKPicture?> shapes;
    /// <summary>
    /// Keeps null too, so an unknown name is searched for only once.
    /// </summary>
    private readonly ConcurrentDictionary<string, Sprite?> parts = [];

    private SvgPicture(XElement shown, Rect viewBox)
    {
        (this.shown, this.viewBox) = (shown, viewBox);
        // The default mode of Lazy runs Parse once even if several threads ask; the others wait,
        // and an exception is kept and thrown again.
        shapes = new Lazy<SKPicture?>(Parse);
        GroupNames = [.. shown.Elements().Where(child => child.Name.LocalName == "g").Select(IdOf).OfType<string>()];
    }

    public IReadOnlyList<string> GroupNames { get; }
    /// <summary>
    /// A parsed root has no parent, so this is true only for parts.
    /// </summary>
    public override bool IsSparse => shown.Parent is not null;

    public static Sprite Read(string address, string svg)
    {
        var root = XElement.Parse(svg);
        if (Numbers(root, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new FormatException($"The picture \"{address}\" needs a viewBox of four numbers.");
        }

        // A missing attribute reads as an empty array, which means no border.
        var border = Array.ConvertAll(Numbers(root, "data-slice"), units => units / Sprite.SvgUnits) switch
        {
            [] => default,
            [var all] => new SliceBorder(all, all, all, all),
            [var left, var top, var right, var bottom] => new SliceBorder(left, top, right, bottom),
            _ => throw new FormatException($"The data-slice of \"{address}\" needs one number or four."),
        };
        // SVG's y points down and a sprite's up, so both ends are negated and swapped: a viewBox
        // of 0 0 200 100 spans y from -100 to 0 before the division.
        var bounds = new Rect(new Vector2(x, -y - height) / Sprite.SvgUnits, new Vector2(x + width, -y) / Sprite.SvgUnits);
        return new Sprite(address, bounds, new SvgPicture(root, new Rect(new(x, y), new(x + width, y + height)))) { Border = border };
    }

    public string? Attribute(string name) => shown.Attribute(name)?.Value;

    public float[] Numbers(string attribute) => Numbers(shown, attribute);

    /// <summary>
    /// Threads that race here may both cut, but GetOrAdd hands both the same sprite.
    /// </summary>
    public Sprite? Part(Sprite whole, string name) => parts.TryGetValue(name, out var known) ? known : parts.GetOrAdd(name, Cut(whole, name));

    /// <summary>Does the slow half of the first drawing. Any thread may call it.</summary>
    public void Prepare() => _ = shapes.Value;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(viewBox.Min.X, viewBox.Min.Y);
        // Undoes the rounding in Parse: a viewBox 100.5 wide is recorded 101 wide, and shrinks by
        // 100.5 / 101.
        canvas.Scale(viewBox.Width / MathF.Ceiling(viewBox.Width), viewBox.Height / MathF.Ceiling(viewBox.Height));
        if (shapes.Value is { } picture) canvas.DrawPicture(picture);
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    private static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>
    /// Searches at any depth, beyond the direct children in GroupNames. The part keeps the whole's
    /// bounds, so it paints in its place within the whole.
    /// </summary>
    private Sprite? Cut(Sprite whole, string name) => shown.Descendants().FirstOrDefault(element => IdOf(element) == name) is { } group
        ? new Sprite($"{whole.Address}#{name}", whole.Bounds, new SvgPicture(group, viewBox))
        : null;

    private SKPicture? Parse()
    {
        var root = Isolated();

        // The library rounds a document's size to whole units.
        root.SetAttributeValue("width", MathF.Ceiling(viewBox.Width));
        root.SetAttributeValue("height", MathF.Ceiling(viewBox.Height));
        // Lets each axis stretch by itself to its rounded size, as Paint's two scales assume.
        root.SetAttributeValue("preserveAspectRatio", "none");

        // Only the recording is kept: the documents behind it would take tens of megabytes.
        lock (Parser) return SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting)).Picture;
    }

    /// <summary>A document that shows only this group. What else may be referred to moves into definitions.</summary>
    private XElement Isolated()
    {
        var copy = new XElement(shown);
        for (var inner = shown; inner.Parent is { } outer; inner = outer)
        {
            // Each step up wraps the copy in its parent's name and attributes, so inherited
            // transforms and fills still apply.
            var others = new XElement(outer.Name.Namespace + "defs", outer.Elements().Where(sibling => sibling != inner && IsReferredTo(sibling)));
            copy = new XElement(outer.Name, outer.Attributes(), others, copy);
        }

        return copy;
    }

    private bool IsReferredTo(XElement element)
    {
        // Looks through the whole document for "#id", which finds both url(#id) and href="#id". A
        // longer id with the same start also matches, which merely keeps a spare definition.
        var values = shown.AncestorsAndSelf().Last().DescendantsAndSelf().Attributes().Select(attribute => attribute.Value);
        var links = element.DescendantsAndSelf().Select(IdOf).OfType<string>().Select(id => $"#{id}");
        return element.Name.LocalName is "style" or "defs" || links.Any(link => values.Any(value => value.Contains(link, StringComparison.Ordinal)));
    }
}
