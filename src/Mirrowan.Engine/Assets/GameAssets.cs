/*
 * Opens the packs of pictures, sounds and fonts in one folder and offers their entries by name,
 * beside text files read from the same folder. Fonts are read whole at the start, while drawings
 * and samples are read later, through delegates that hold on to their pack. WithText gives a copy
 * that shares the loaded dictionaries but has its own replaced texts and its own ContentReader.
 */
using SkiaSharp;

namespace Mirrowan.Engine;

/// <summary>Everything that ships beside the program. It never changes, so any number of scenes can share it.</summary>
public sealed class GameAssets
{
    /// <summary>
    /// Two floats, 8 bytes, lead each picture's entry; the serialized Skia picture follows them.
    /// </summary>
    const int SizeBytes = 2 * sizeof(float);

    readonly string folder;
    readonly Dictionary<string, string> replacedTexts = [];

    public GameAssets(string folder)
    {
        this.folder = folder;
        var (pictures, sounds, fonts) = (Open("pictures"), Open("sounds"), Open("fonts"));
        Sprites = pictures.Names.ToDictionary(name => name, name => LoadSprite(pictures, name));
        Sounds = sounds.Names.ToDictionary(name => name, name => new AudioClip(sounds.LengthOf(name), (offset, into) => sounds.Read(name, offset, into)));
        Typefaces = fonts.Names.ToDictionary(name => name, name => new Typeface(fonts.Read(name)));
        // Comes last, as the reader is handed this object and the dictionaries are set by now.
        Content = new ContentReader(this);

        Pack Open(string name) => new(Path.Combine(folder, name + ".pack"));
    }

    GameAssets(GameAssets original, string file, string text)
    {
        (folder, Sprites, Sounds, Typefaces) = (original.folder, original.Sprites, original.Sounds, original.Typefaces);
        // Copied, not shared, so the original keeps its texts. Replacements add up over chained
        // calls, and the later text for the same file wins.
        replacedTexts = new(original.replacedTexts) { [file] = text };
        Content = new ContentReader(this);
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }
    public IReadOnlyDictionary<string, AudioClip> Sounds { get; }
    public IReadOnlyDictionary<string, Typeface> Typefaces { get; }
    public ContentReader Content { get; }

    public Sprite Sprite(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"there is no picture named '{name}'");

    /// <summary>
    /// An empty replacement still counts, as only null falls through to the disk. The name must
    /// match the replaced one exactly, case included.
    /// </summary>
    public string ReadText(string file) => replacedTexts.GetValueOrDefault(file) ?? File.ReadAllText(Path.Combine(folder, file));

    public string? FindText(string file) => File.Exists(Path.Combine(folder, file)) ? ReadText(file) : null;

    /// <summary>The same assets but for the text of one file, to try the game with other data.</summary>
    public GameAssets WithText(string file, string text) => new(this, file, text);

    /// <summary>The files of a folder, by name, as <see cref="ReadText"/> takes them.</summary>
    public IEnumerable<string> FilesIn(string subfolder) =>
        Directory.GetFiles(Path.Combine(folder, subfolder)).Select(file => $"{subfolder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal);

    static Sprite LoadSprite(Pack pack, string name)
    {
        // Only the size is read here, so loading doesn't pull every drawing into memory.
        var header = pack.Read(name, SizeBytes);
        return new Sprite(name, new Vector2(BitConverter.ToSingle(header), BitConverter.ToSingle(header, sizeof(float))), canvas =>
        {
            using var picture = SKPicture.Deserialize(pack.Read(name).AsSpan(SizeBytes));
            canvas.DrawPicture(picture);
        });
    }
}
