using System.Text;

namespace Mirrowan.Desktop.Storage;

static class Escaping
{
    /// <summary>
    /// Control characters written out, so that text from outside, a service's answer or a file's contents, can neither steer the
    /// terminal nor make a line of the log look like another.
    /// </summary>
    public static string Escaped(this string text, bool keepsLines = false)
    {
        if (!text.Any(char.IsControl))
            return text;
        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            if (char.IsControl(character) && !(keepsLines && character == '\n'))
                escaped.Append($"\\u{(int)character:x4}");
            else
                escaped.Append(character);
        }

        return escaped.ToString();
    }
}
