namespace Farhold.Game.Persons.Widgets;

/// <summary>The colour of each rank.</summary>
public static class RarityTag
{
    /// <summary>For a hero who has not joined, and for any rank outside the table.</summary>
    public static readonly Color NotAvailable = Color.Rgb(0xcccccc);

    public static readonly Color Rank1 = Color.Rgb(0xf6e7b9);
    public static readonly Color Rank2 = Color.Rgb(0x72dc9a);
    public static readonly Color Rank3 = Color.Rgb(0x6ca6fe);
    public static readonly Color Rank4 = Color.Rgb(0xcb44df);
    public static readonly Color Rank5 = Color.Rgb(0xfeb22d);

    public static Color GetColor(int rank) => rank switch
    {
        1 => Rank1,
        2 => Rank2,
        3 => Rank3,
        4 => Rank4,
        5 => Rank5,
        _ => NotAvailable,
    };
}
