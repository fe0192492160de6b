using System.Collections.Concurrent;

namespace Mirrowan.StandIn;

public enum Service { Login, Keys, Node, Legacy, Track }

public enum Fault { None, Error, Hang, Rubbish }

/// <param name="Target">The path and the query, as they were sent.</param>
public sealed record SeenRequest(Service Service, string Method, string Target, string? ContentType, string Body);

/// <summary>What the stand-in has been asked, and how it should misbehave.</summary>
public sealed class Traffic
{
    readonly ConcurrentQueue<SeenRequest> seen = new();
    readonly ConcurrentDictionary<Service, (Fault Fault, string Rubbish)> faults = new();

    /// <summary>Raised on a worker thread, before the request is answered.</summary>
    public event Action<SeenRequest>? Received;

    public IReadOnlyList<SeenRequest> To(Service service) => [.. seen.Where(request => request.Service == service)];

    /// <summary>Holds for every request from now on; <see cref="Fault.None"/> ends it.</summary>
    public void Break(Service service, Fault fault, string rubbish = "<html>Not what you asked for</html>") =>
        faults[service] = (fault, rubbish);

    internal (Fault Fault, string Rubbish) Admit(SeenRequest request)
    {
        var fault = faults.GetValueOrDefault(request.Service);
        seen.Enqueue(request);
        Received?.Invoke(request);
        return fault;
    }
}
