/*
 * Gives each refusal its own integer, with 0 for no refusal. The values run to 10 but skip 8, so a
 * code is no dense index.
 */
namespace Farhold.Game.Core;

/// <summary>Why an operation was refused: the values of <see cref="IErrorCallback.CodeError"/>.</summary>
public static class ErrorCodes
{
    public const int None = 0;
    public const int NotEnough = 1;
    public const int NotPurchased = 2;
    public const int AlreadyPurchased = 3;
    public const int NotExist = 4;
    public const int UpgradeLevelIsNull = 5;
    public const int BaseLevelNotMatch = 6;
    public const int IsPending = 7;
    public const int IsLevelMax = 9;
    public const int NotEnoughBuilders = 10;
}
