using System.Reflection;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Dna;

static class DnaField
{
    /// <summary>The settable property that rule and override files mean by a name: "primary_color" is <c>PrimaryColor</c>.</summary>
    public static PropertyInfo? Find(object target, string name) => target.GetType()
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .FirstOrDefault(property => property.SetMethod is { IsPublic: true } && WireJson.NameOf(property.Name) == name);
}
