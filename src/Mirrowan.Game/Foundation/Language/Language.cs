namespace Mirrowan.Game.Foundation;

/// <summary>The names are those of the text tables' columns and of the stored choice.</summary>
enum Language
{
    English,
    Russian,
    Spanish,
    Portuguese,
    German,
    French,
    Italian,
}
