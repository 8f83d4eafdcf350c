namespace Farhold.Game.House.Panning;

/// <summary>Moves the outpost's camera on request.</summary>
public interface ICameraController
{
    /// <summary>Goes as near to a world point as the bounds allow, in that many seconds; at once for 0.</summary>
    void TranslateToObject(Vector3 position, float time);
}
