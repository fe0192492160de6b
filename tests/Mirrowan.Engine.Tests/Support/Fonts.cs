/*
 * Bakes one typeface per test run, using the package named by the assembly's FontPackage metadata
 * entry.
 */
using System.Reflection;
using Mirrowan.Bake;

namespace Mirrowan.Engine.Tests.Support;

static class Fonts
{
    public static Typeface Bold { get; } = new(FontBaker.Jobs(Package).First().Produce());

    static string Package =>
        typeof(Fonts).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "FontPackage").Value!;
}
