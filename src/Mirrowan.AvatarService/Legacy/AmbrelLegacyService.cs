/*
 * Reads and writes the texts attached to a player's tokens over HTTP. Both public methods give the
 * runner a job that works out the player's wallet address and talks to the service, with callbacks
 * for success and failure. Texts travel as Base64 of their UTF-8 bytes: AddAssetLegacy encodes
 * them and Decode reverses it.
 */
using System.Text;
using Mirrowan.AvatarService.Chain;
using Mirrowan.AvatarService.Requests;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Legacy;

sealed class AmbrelLegacyService(AmbrelHost host, RequestRunner runner, ServiceClient client)
{
    const int RequestLimit = 20;

    /// <summary>
    /// Records are decoded in the success callback, not in the job, because Decode may write to the
    /// log, which belongs to the game's thread.
    /// </summary>
    public void GetAssetLegacy(
        string assetId,
        AmbrelAssetType assetType,
        string gameAddress,
        string publicKey,
        Action<List<AmbrelLegacyRecord>> onSuccess,
        Action<string>? onFailure = null) => runner.Run(
        cancel => ReadPages(
            $"{UrlOf(assetType)}?playerAddress={WalletAddress.Of(publicKey)}&assetId={assetId}&gameAddress={gameAddress}", cancel),
        records => onSuccess(records.ConvertAll(Decode)),
        failure =>
        {
            var reason = (failure as ServiceException)?.ReplyBody ?? failure.Message;
            host.Log.Error("AmbrelLegacyService- Failed to get legecy records: {Reason:l}", reason);
            // Only a ServiceException reaches onFailure; other failures, such as a malformed
            // reply, end with the log line above.
            if (failure is ServiceException)
                onFailure?.Invoke(failure.Message);
        });

    public void AddAssetLegacy(
        AmbrelLegacyRecord legacy,
        AmbrelAssetType assetType,
        string publicKey,
        Action? onSuccess = null,
        Action<string>? onFailure = null) => runner.Run(
        cancel =>
        {
            var data = Convert.ToBase64String(Encoding.UTF8.GetBytes(legacy.Data));
            // The record's type and timestamp aren't sent.
            var request = new LegacyRequest(WalletAddress.Of(publicKey), legacy.AssetId, legacy.GameAddress, data);
            return client.PostJson(UrlOf(assetType), WireJson.Write(request), cancel);
        },
        _ => onSuccess?.Invoke(),
        failure =>
        {
            host.Log.Error("AmbrelLegacyService- Failed to add legacy: {Reason:l}", failure.Message);
            if (failure is not ServiceException refused)
                return;

            host.Log.Information("{Reply:l}", refused.ReplyBody);
            onFailure?.Invoke(failure.Message);
        });

    /// <summary>
    /// The type's wire name ends the path: Avatar gives "/avatar".
    /// </summary>
    string UrlOf(AmbrelAssetType assetType) => $"{host.Env.AssetLegacyServicesUrl}/{WireJson.NameOf(assetType.ToString())}";

    async Task<List<LegacyRecord>> ReadPages(string url, CancellationToken cancel)
    {
        var records = new List<LegacyRecord>();
        while (true)
        {
            // The offset is the number of records already held, so a page shorter than the limit
            // leaves no gap. With a total of 45 and full pages, the offsets are 0, 20 and 40.
            var page = WireJson.Read<LegacyResponse>(await client.Get($"{url}&limit={RequestLimit}&offset={records.Count}", cancel));
            // Checked before the page is added, so Decode can rely on records that aren't null.
            if (page.Results is null || page.Results.Any(record => record is null))
                throw new FormatException("The reply has no list of results.");

            records.AddRange(page.Results);

            // An empty page would otherwise be asked for again without end.
            if (page.Results.Length == 0 || records.Count >= page.Total)
                return records;
        }
    }

    AmbrelLegacyRecord Decode(LegacyRecord record)
    {
        // Kept as the fallback: when the text isn't valid Base64, the record stays in the list
        // with its data as received.
        var data = record.Data ?? "";
        try
        {
            data = Encoding.UTF8.GetString(AmbrelConvert.DecodeBase64(data));
        }
        catch (FormatException failure)
        {
            host.Log.Error(
                "AmbrelLegacyService- Failed to decode data (assetId: {AssetId:l}): {Reason:l}", record.AssetId, failure.Message);
        }

        // A reply carries no record type, so each record is given as an Achievement, and missing
        // texts become empty ones.
        return new(LegacyRecordType.Achievement, record.AssetId ?? "", record.GameId ?? "", data, record.Timestamp ?? "");
    }

    sealed record LegacyResponse(int Total, LegacyRecord[]? Results);

    /// <summary>
    /// The game is called GameId in a reply but GameAddress in a request; Decode maps the one to
    /// the other.
    /// </summary>
    sealed record LegacyRecord(string? AssetId, string? GameId, string? Timestamp, string? Data);

    sealed record LegacyRequest(string PlayerAddress, string AssetId, string GameAddress, string Data);
}
