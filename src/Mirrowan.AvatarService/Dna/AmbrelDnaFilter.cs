using System.Text.Json;
using Mirrowan.AvatarService.Utils;

namespace Mirrowan.AvatarService.Dna;

/// <summary>Decodes DNA, given as a string of "0" and "1", by the rules of a rule file. Immutable.</summary>
public sealed class AmbrelDnaFilter
{
    readonly AmbrelDnaFilterItem[] rules;

    public AmbrelDnaFilter(string filterJson)
    {
        rules = WireJson.Read<AmbrelDnaFilterItem[]>(filterJson);
        if (rules.Any(rule => rule is null))
            throw new JsonException("A DNA rule is null.");
    }

    /// <summary>
    /// Fills a new <typeparamref name="T"/>: the rule "cat_type" sets the property <c>CatType</c>.
    /// A rule with no such property, or with one of another type, is skipped.
    /// </summary>
    public T FilterDna<T>(string dna) where T : class, new()
    {
        var target = new T();
        foreach (var rule in rules)
        {
            if (DnaField.Find(target, rule.RequireId()) is not { } field)
                continue;

            var run = rule.Cut(dna);
            if (field.PropertyType == rule.FieldType && rule.TryConvert(run, signed: false, out var value))
                field.SetValue(target, value);
        }

        return target;
    }

    /// <summary>Every rule's value under its id. Unlike the typed form, this one reads numbers as signed.</summary>
    public Dictionary<string, object?> FilterDna(string dna)
    {
        var values = new Dictionary<string, object?>();
        foreach (var rule in rules)
        {
            var id = rule.RequireId();
            if (rule.TryConvert(rule.Cut(dna), signed: true, out var value) && !values.TryAdd(id, value))
                throw new FormatException($"Two DNA rules are called \"{id}\".");
        }

        return values;
    }
}
