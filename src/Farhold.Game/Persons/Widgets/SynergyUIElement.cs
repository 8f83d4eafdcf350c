/*
 * Shows a pair of persons and the effect of their pairing. SetPerson1, SetPerson2 and SetPower
 * each fill their own part, so they can be called in any order and repeated alone. The up and down
 * sprites and colours are set at construction, and SetPower only picks between the two sets.
 */
using Farhold.Engine.Drawing;

namespace Farhold.Game.Persons.Widgets;

/// <summary>Two persons, and how much better or worse they are together.</summary>
public sealed class SynergyUIElement : Component
{
    public required PersonInfoUIElement person1 { get; init; }

    public required PersonInfoUIElement person2 { get; init; }

    public required Image linkImage { get; init; }

    public required Image powerImage { get; init; }

    public required Label powerValue { get; init; }

    public Sprite? powerUpSprite { get; init; }

    public Sprite? powerDownSprite { get; init; }

    public Sprite? linkUpSprite { get; init; }

    public Sprite? linkDownSprite { get; init; }

    public Color upColor { get; init; }

    public Color downColor { get; init; }

    public void SetPerson1(IPersonDynamicData person) => person1.ShowPortrait(person.StaticData, person.Rank);

    public void SetPerson2(IPersonDynamicData person) => person2.ShowPortrait(person.StaticData, person.Rank);

    /// <param name="power">A multiplier: 1.25 reads as plus 25 percent.</param>
    public void SetPower(float power)
    {
        var isUp = power > 1;
        (linkImage.Sprite, powerImage.Sprite, powerValue.Color) =
            isUp ? (linkUpSprite, powerUpSprite, upColor) : (linkDownSprite, powerDownSprite, downColor);
        // The sign comes from isUp and the size from the distance to 1: 0.8 reads "-20%". Halves
        // round to the even number, so 1.125 gives 12.5 and reads "+12%".
        powerValue.Text = $"{(isUp ? '+' : '-')}{MathF.Round(MathF.Abs(power - 1) * 100)}%";
    }
}
