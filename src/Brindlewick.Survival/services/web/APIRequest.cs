/*
 * Sends requests to the score service and stores or loads image files. Each request routine starts
 * a WebExchange, waits until the reply is complete and hands it to Complete, which logs an error
 * and calls back. The header and form variants share PostForm. The file methods turn the failures
 * named by IsFileTrouble into log entries, so their callers see no exception for those.
 */
using System.Net.Http.Headers;
using System.Text.Json;

namespace LoginStoreZelkor.Scripts.Core;

/// <summary>
/// The client of the score service. A request is a routine, which ends by calling back once with whether it succeeded and the
/// answer's body. None has a time-out or is tried again.
/// </summary>
public sealed class APIRequest : Singleton<APIRequest>
{
    /// <summary>
    /// The serializer skips public fields by default, so an object made of fields would otherwise
    /// be sent without them.
    /// </summary>
    private static readonly JsonSerializerOptions JsonFormat = new() { IncludeFields = true };

    /// <summary>
    /// As an iterator it sends nothing until the routine is first advanced; merely calling it has
    /// no effect.
    /// </summary>
    public IEnumerable<Wait> SendRequestGET(string url, Action<bool, string> callback)
    {
        var reply = WebExchange.Send(HttpMethod.Get, url);
        // Reading Result before completion would block the calling thread, so the routine waits
        // across frames first.
        yield return Wait.Until(() => reply.IsCompleted);

        LogBody(reply.Result);
        Complete(reply.Result, callback);
    }

    public IEnumerable<Wait> SendRequestPOST_JSON(string url, object obj, Action<bool, string> callback)
    {
        // The text is fixed before sending, so later changes to the object do not reach the
        // request.
        var json = JsonSerializer.Serialize(obj, JsonFormat);
        Log.Info($"Data Send: {json}");
        var reply = WebExchange.Send(HttpMethod.Post, url, _ => WebExchange.Json(json));
        yield return Wait.Until(() => reply.IsCompleted);

        if (reply.Result.Error is not null) Log.Warning($"{reply.Result.Status}");
        Complete(reply.Result, callback);
        LogBody(reply.Result);
    }

    /// <param name="listParamHeader">Name, value, name, value.</param>
    public IEnumerable<Wait> SendRequestPOST_HEADER(string url, List<string> listParamHeader, Action<bool, string> callback) =>
        PostForm(url, Pairs(listParamHeader), fields: [], callback);

    /// <param name="listParamAddField">Name, value, name, value.</param>
    public IEnumerable<Wait> SendRequestPOST_FORM_DATA(string url, List<string> listParamAddField, Action<bool, string> callback) =>
        PostForm(url, headers: [], Pairs(listParamAddField), callback);

    public IEnumerable<Wait> _downloadImage(Task<byte[]> download, string savePath)
    {
        yield return Wait.Until(() => download.IsCompleted);

        // A cancelled task has no Exception, which gives "Cancelled". A failed one wraps its
        // cause, so the inner message is logged.
        if (!download.IsCompletedSuccessfully)
        {
            Log.Warning($"Error: {download.Exception?.InnerException?.Message ?? "Cancelled"}");
            yield break;
        }

        Log.Info("Success");
        SaveImage(savePath, download.Result);
    }

    public void SaveImage(string path, byte[] bytes)
    {
        try
        {
            // WriteAllBytes does not create folders, so a missing one is made first. An existing
            // file is overwritten.
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, bytes);
            Log.Info($"Saved Data to: {ForLog(path)}");
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            Log.Warning($"Failed To Save Data to: {ForLog(path)}");
            Log.Warning($"Error: {failure.Message}");
        }
    }

    /// <param name="pathToSaveImage">Follows the data folder directly, so it starts with a slash. It may not lead out of that folder.</param>
    public byte[]? LoadImage(string pathToSaveImage)
    {
        // Joined as text because Path.Combine would discard the data folder when the second part
        // starts with a slash.
        var path = World.Settings.DataFolder + pathToSaveImage;
        // The two not-found exceptions are kinds of IOException, so their handlers must stand
        // before the general one. Each handled failure ends in null.
        try
        {
            var bytes = File.ReadAllBytes(InsideDataFolder(path));
            Log.Info($"Loaded Data from: {ForLog(path)}");
            return bytes;
        }
        catch (DirectoryNotFoundException)
        {
            Log.Warning("Directory does not exist");
        }
        catch (FileNotFoundException)
        {
            Log.Info("File does not exist");
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            Log.Warning($"Failed To Load Data from: {ForLog(path)}");
            Log.Warning($"Error: {failure.Message}");
        }

        return null;
    }

    private static IEnumerable<Wait> PostForm(
        string url, KeyValuePair<string, string>[] headers, KeyValuePair<string, string>[] fields, Action<bool, string> callback)
    {
        // Headers describing the body go on the form, the others on the request, because
        // HttpClient rejects a header placed in the wrong collection.
        var reply = WebExchange.Send(HttpMethod.Post, url, request =>
        {
            var form = new FormUrlEncodedContent(fields);
            foreach (var (name, value) in headers)
            {
                // HttpClient keeps the headers that describe the body apart from the others.
                var ofBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
                // The form already has a Content-Type, which allows one value, so adding another
                // without removing it would throw.
                if (ofBody) form.Headers.Remove(name);
                (ofBody ? form.Headers : (HttpHeaders)request.Headers).Add(name, value);
            }

            return form;
        });
        yield return Wait.Until(() => reply.IsCompleted);

        Complete(reply.Result, callback);
    }

    /// <summary>
    /// The list a, 1, b becomes a = 1 and b with an empty value, so an odd count does not throw.
    /// </summary>
    private static KeyValuePair<string, string>[] Pairs(List<string> texts) =>
        [.. texts.Chunk(2).Select(pair => KeyValuePair.Create(pair[0], pair.ElementAtOrDefault(1) ?? ""))];

    /// <summary>
    /// The callback gets the body after a failure as well, so it must look at the flag before using
    /// the text.
    /// </summary>
    private static void Complete(WebReply reply, Action<bool, string> callback)
    {
        if (reply.Error is not null) Log.Warning(reply.Error);
        callback(reply.Error is null, reply.Body);
    }

    private static void LogBody(WebReply reply)
    {
        if (reply.Error is null) Log.Info($"DataResponse: {reply.Body}");
    }

    /// <summary>
    /// ArgumentException covers malformed paths, such as an empty one. Other exceptions pass
    /// through to the caller.
    /// </summary>
    private static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException or ArgumentException;

    /// <summary>
    /// Changes only the logged text; the file calls use the path as given.
    /// </summary>
    private static string ForLog(string path) => path.Replace('/', '\\');

    private string InsideDataFolder(string path)
    {
        // The closing separator keeps a sibling folder from matching. With the folder /game/data,
        // the path /game/data/../data2/a.png resolves to /game/data2/a.png, which does not start
        // with /game/data/ and is refused. LoadImage catches that exception and returns null.
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(World.Settings.DataFolder)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(path);
        return file.StartsWith(folder, StringComparison.Ordinal) ? file : throw new UnauthorizedAccessException("The path leads outside the data folder.");
    }
}
