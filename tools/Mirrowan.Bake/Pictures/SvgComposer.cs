/*
 * Loads a recipe's drawing, pulls every file it refers to into the same tree, then merges the
 * styles and settles the size. Load drops hidden parts before anything else looks at the tree, so
 * files used by those parts alone are never opened. DrawInUsedFiles calls itself for each newly
 * loaded file, sharing one root and one set of paths already drawn in.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mirrowan.Bake.Pictures;

/// <summary>Makes one self-contained SVG of a recipe: other files drawn in, parts chosen, classes recoloured.</summary>
static class SvgComposer
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Compose(Recipe recipe)
    {
        var source = recipe.Source!;
        var root = Load(source, recipe.Show);
        DrawInUsedFiles(root, source, root, recipe.Show, [source]);
        // References have lost their file names by now, so an id must be unique across the whole
        // tree.
        if (root.Descendants().Attributes("id").GroupBy(id => id.Value).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw new BakeException(source, $"the id '{twice.Key}' occurs twice in it and the files it uses");

        // One style element replaces them all, with the recolouring last so that it wins over
        // earlier rules of equal specificity.
        var styles = root.Descendants(Svg + "style").ToList();
        styles.Remove();
        var recolouring = recipe.Colors.Select(color =>
            $".{color.Key} {{ fill: {color.Value} }} .{color.Key}-stroke {{ stroke: {color.Value} }}");
        root.AddFirst(new XElement(Svg + "style", string.Join('\n', styles.Select(style => style.Value).Concat(recolouring))));

        var viewBox = recipe.ViewBox ?? (string?)root.Attribute("viewBox") ?? throw new BakeException(source, "has no viewBox");
        // "0 0 64 32" gives a width of 64 and a height of 32; numbers parted by commas are
        // refused.
        if (viewBox.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [_, _, var width, var height])
            throw new BakeException(source, $"'{viewBox}' is not a viewBox");
        root.SetAttributeValue("viewBox", viewBox);
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        return root;
    }

    static void DrawInUsedFiles(XElement drawing, string file, XElement root, string[] show, HashSet<string> drawnIn)
    {
        // Listed up front, because the loop adds elements to the tree it searches.
        foreach (var href in drawing.Descendants(Svg + "use").Attributes("href").ToList())
        {
            // "ears.svg#left" splits into a path and an id; "#left" has an empty path and is
            // already local.
            if (href.Value.Split('#') is not [{ Length: > 0 } path, var id])
                continue;
            href.Value = "#" + id;
            var used = Path.GetFullPath(path, Path.GetDirectoryName(file)!);
            // The reference is rewritten before this check, so a second use of a file still
            // resolves. The set also ends circular references.
            if (!drawnIn.Add(used))
                continue;
            var definitions = new XElement(Svg + "defs", Load(used, show).Elements());
            root.AddFirst(definitions);
            DrawInUsedFiles(definitions, used, root, show, drawnIn);
        }
    }

    static XElement Load(string file, string[] show)
    {
        try
        {
            var root = XElement.Load(file);
            // With "hat+!rain bow" a part stays when hat is shown without rain, or when bow is
            // shown.
            root.Descendants().Where(element => element.Attribute("data-part") is { } part && !IsShown(part.Value, show)).Remove();
            return root;
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            throw new BakeException(file, error.Message);
        }
    }

    /// <summary>A blank means "or", a plus "and", an exclamation mark "not".</summary>
    static bool IsShown(string condition, string[] show) => condition
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Any(choice => choice.Split('+').All(part => part[0] == '!' ? !show.Contains(part[1..]) : show.Contains(part)));
}
