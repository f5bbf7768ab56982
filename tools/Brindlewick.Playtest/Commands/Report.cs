using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlewick.Playtest;

/// <summary>How every command ends: with one line of JSON, and a non-zero code when the game went wrong.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static int Of(Func<object> command)
    {
        try
        {
            var result = command();
            Write(result);
            return result is IVerdict { HasPassed: false } ? 1 : 0;
        }
        catch (Exception thrown)
        {
            var faults = (thrown as AggregateException)?.Flatten().InnerExceptions.ToArray() ?? [thrown];
            foreach (var fault in faults) Console.Error.WriteLine(fault is PlaytestFailure or FaultyDataException ? fault.Message : fault);
            Write(new { Error = faults[0].Message.Split('\n')[0] });
            return 1;
        }
    }

    public static void Progress(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));

    private static void Write(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));
}

/// <summary>The result of a command that goes on after the game has gone wrong.</summary>
internal interface IVerdict
{
    bool HasPassed { get; }
}
