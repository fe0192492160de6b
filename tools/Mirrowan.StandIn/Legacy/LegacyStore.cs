/*
 * Keeps records in one queue, each with its asset type and the time it was added, whether they
 * come from code through Add or from a request through Store. Page filters the queue by route and
 * query and cuts one page out of the matches.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Mirrowan.StandIn.Legacy;

/// <param name="Data">Base64 in a well-made record.</param>
public sealed record LegacyEntry(string PlayerAddress, string AssetId, string GameAddress, string Data);

/// <summary>Legacy records, kept in memory and served a page at a time.</summary>
public sealed class LegacyStore
{
    /// <summary>
    /// Enumerating a ConcurrentQueue reads a snapshot in insertion order, so pages can be served
    /// during additions, and new records land behind existing offsets.
    /// </summary>
    readonly ConcurrentQueue<(string AssetType, LegacyEntry Entry, DateTimeOffset Time)> stored = new();

    public void Add(string assetType, LegacyEntry entry) => stored.Enqueue((assetType, entry, DateTimeOffset.UtcNow));

    internal IResult Store(HttpRequest request, string body)
    {
        // A body of JSON null is a bad request; malformed JSON throws instead.
        if (JsonSerializer.Deserialize<LegacyEntry>(body, JsonSerializerOptions.Web) is not { } entry)
            return Results.BadRequest();

        Add(AssetTypeOf(request), entry);
        return Results.Created();
    }

    internal IResult Page(HttpRequest request)
    {
        var query = request.Query;
        var limit = int.Parse(query["limit"].ToString(), CultureInfo.InvariantCulture);
        var offset = int.Parse(query["offset"].ToString(), CultureInfo.InvariantCulture);
        var matches = (
            from record in stored
            let entry = record.Entry
            where record.AssetType == AssetTypeOf(request) && entry.AssetId == query["assetId"]
            where entry.PlayerAddress == query["playerAddress"] && entry.GameAddress == query["gameAddress"]
            select new { assetId = entry.AssetId, gameId = entry.GameAddress, timestamp = record.Time, data = entry.Data }).ToList();
        // The total counts matches before paging: with 5 matches, limit 2 and offset 4 give one
        // result and a total of 5.
        return Results.Json(new { total = matches.Count, limit, offset, results = matches.Skip(offset).Take(limit) });
    }

    static string AssetTypeOf(HttpRequest request) => (string)request.RouteValues["type"]!;
}
