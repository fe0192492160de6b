/*
 * Defines how a named event of a given kind is reported.
 */
namespace Mirrowan.Engine;

public interface IAnalyticsClient
{
    void Send(AnalyticsKind kind, string name);
}

public enum AnalyticsKind
{
    Design,
    Start,
    Complete,
}
