using System.Collections.Concurrent;

namespace Brindlewick.Engine.Drawing;

/// <summary>The sprites of a folder of SVG files. An address is a path without <c>.svg</c>; <c>address#id</c> is one part.</summary>
public sealed class SpriteFiles(string folder) : IAssetSource
{
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite?> ByPath = [];

    public IEnumerable<string> Addresses => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)[..^Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>The <c>art</c> folder of a world's content.</summary>
    public static SpriteFiles Of(World world) => new(Path.Combine(world.Settings.ContentFolder, "art"));

    public object? Load(Type type, string address) => type == typeof(Sprite) ? Find(address) : null;

    public Sprite? Find(string address)
    {
        if (address.Split('#') is [var whole, var part]) return Find(whole)?.Part(part);

        return ByPath.GetOrAdd(
            Path.Combine(folder, address + Extension), path => File.Exists(path) ? Sprite.FromSvg(address, File.ReadAllText(path)) : null);
    }

    /// <summary>Opens the fonts and works out every picture's shapes on another thread, so that no frame waits for them.</summary>
    public Task WarmUp(CancellationToken cancellation = default) => Task.Run(() => Prepare(cancellation), CancellationToken.None);

    private void Prepare(CancellationToken cancellation)
    {
        // One letter of each script that may need a font of its own.
        foreach (var letter in "Aệ中") Glyph.Of(letter);
        Raster.Of(Sprite.Disc, 4, 4);

        foreach (var whole in Addresses.TakeWhile(_ => !cancellation.IsCancellationRequested).Select(Find).OfType<Sprite>())
        {
            foreach (var sprite in whole.PartNames.Select(whole.Part).Prepend(whole).OfType<Sprite>())
            {
                (sprite.Picture as SvgPicture)?.Prepare();
                if (sprite.Picture.IsSparse) _ = sprite.InkShare;
            }
        }
    }
}
