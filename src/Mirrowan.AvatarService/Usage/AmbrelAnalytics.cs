/*
 * Reports the use of a feature as one JSON event, posted through the runner so that the caller
 * goes on at once; a failed post ends as a log line.
 */
using System.Globalization;
using Mirrowan.AvatarService.Requests;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Usage;

/// <summary>
/// The names go out in snake case, UserLogin as "user_login", so renaming one changes the event
/// that is reported.
/// </summary>
enum AmbrelServicesAction { UserLogin, UserLogout, ItemsRequested, AvatarsRequested, LegacyRequested, LegacySaved }

/// <summary>Tells the service which of its features are used. Nothing waits for it and nothing is retried.</summary>
sealed class AmbrelAnalytics(AmbrelHost host, RequestRunner runner, ServiceClient client)
{
    public void RecordAction(AmbrelServicesAction action, string distinctId, string userId, string? userEmail)
    {
        if (string.IsNullOrEmpty(host.Env.AnalyticsUrl))
            return;

        // Taken before the request is queued, so the event bears the time of the action and not of
        // its sending.
        var now = host.Time.GetUtcNow();
        runner.Run(
            cancel => client.PostJson(host.Env.AnalyticsUrl, GenerateTrackJson(action, now, distinctId, userId, userEmail), cancel),
            _ => { },
            failure => host.Log.Error("AmbrelAnalytics- Failed to record an action: {Reason:l}", failure.Message));
    }

    // By hand, because the endpoint's layout puts its spaces where no serializer would.
    string GenerateTrackJson(AmbrelServicesAction action, DateTimeOffset now, string distinctId, string userId, string? userEmail)
    {
        var seconds = now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        // A space follows each colon but no comma here, as in "time": 1700000000,"distinct_id":
        // "a". The time is a bare number, while $insert_id is the same seconds as quoted text.
        var properties = string.Join(
            ',',
            $"\"time\": {seconds}",
            Member("distinct_id", distinctId),
            Member("$insert_id", seconds),
            Member("token", host.Env.AnalyticsToken),
            Member("user_id", userId),
            Member("public_key", string.Concat(userId.Take(host.Env.AnalyticsPublicKeyLength))),
            Member("username", userEmail),
            Member("source", host.Env.AnalyticsClientTag));
        return "[{" + Member("event", WireJson.NameOf(action.ToString())) + ", \"properties\": {" + properties + "}}]";
    }

    /// <summary>
    /// Null becomes "". WireJson.Write adds the quotes and escapes the text, so a quote inside
    /// cannot end the value early; the key is written as it is.
    /// </summary>
    static string Member(string key, string? text) => $"\"{key}\": {WireJson.Write(text ?? "")}";
}
