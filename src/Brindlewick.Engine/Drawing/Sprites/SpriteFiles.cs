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

    /// <summary>Works out the shapes of every picture on another thread, so that none holds up the frame that first shows it.</summary>
    public Task WarmUp(CancellationToken cancellation = default) => Task.Run(
        () =>
        {
            foreach (var sprite in Addresses.Select(Find).OfType<Sprite>().SelectMany(whole => whole.PartNames.Select(whole.Part).Prepend(whole)))
            {
                if (cancellation.IsCancellationRequested) return;

                (sprite?.Picture as SvgPicture)?.Prepare();
            }
        },
        CancellationToken.None);
}
