using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Mirrowan.Engine;

/// <summary>For a record that checks itself when it has been read, in <c>IJsonOnDeserialized.OnDeserialized</c>.</summary>
public static class Check
{
    public static void That([DoesNotReturnIf(false)] bool holds, string fault)
    {
        if (!holds)
            throw new JsonException(fault);
    }
}
