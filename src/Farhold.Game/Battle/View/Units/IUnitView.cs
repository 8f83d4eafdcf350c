namespace Farhold.Game.Battle.View.Units;

/// <summary>What a character's model shows in battle besides its clips.</summary>
public interface IUnitView
{
    void SetActiveShadow(bool isActive);

    /// <summary>A short knock-back and a red tint.</summary>
    void TakeDamageAnimation();

    /// <summary>Darkens the figure for good.</summary>
    void Dim();
}
