using System.Text;

namespace Mirrowan.Desktop.Platform;

/// <summary>
/// A standard stream that may be closed or broken, as where a launcher starts the game with no terminal: a line that can't be
/// written is lost, and nothing else, so that the exit code stays what it says.
/// </summary>
sealed class TerminalWriter(TextWriter stream) : TextWriter
{
    public override Encoding Encoding => stream.Encoding;

    public override void Write(char value) => Losing(value, static (writer, value) => writer.Write(value));

    public override void Write(string? value) => Losing(value, static (writer, value) => writer.Write(value));

    public override void Write(char[] buffer, int index, int count) =>
        Losing((buffer, index, count), static (writer, part) => writer.Write(part.buffer, part.index, part.count));

    public override void WriteLine(string? value) => Losing(value, static (writer, value) => writer.WriteLine(value));

    public override void Flush() => Losing(0, static (writer, _) => writer.Flush());

    void Losing<T>(T value, Action<TextWriter, T> write)
    {
        try
        {
            write(stream, value);
        }
        catch (Exception error) when (error.IsFileFault() || error is ObjectDisposedException)
        {
        }
    }
}
