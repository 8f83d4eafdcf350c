namespace Farhold.Engine.Animation.Skeletons;

/// <summary>
/// Two bones that bend to reach a third. Clips move only hands and feet, so feet stay planted while the body sways, and one clip
/// fits limbs of any length.
/// </summary>
internal sealed class Limb
{
    /// <summary>The sine of the angle below which a limb counts as drawn straight.</summary>
    private const float Straight = 0.1f;

    private readonly Vector2 top, joint, tip;
    private readonly float upperLength, lowerLength, bend;

    /// <param name="bones">The bones of the rig.</param>
    /// <param name="upper">The index of the thigh or upper arm.</param>
    /// <param name="lower">The index of the shin or forearm.</param>
    /// <param name="end">The index of the foot or hand.</param>
    /// <param name="bendsForward">Where the joint goes when the drawing does not show it: forward as a knee, or back.</param>
    public Limb(IReadOnlyList<Bone> bones, int upper, int lower, int end, bool bendsForward)
    {
        (Upper, Lower, End) = (upper, lower, end);
        (top, joint, tip) = (bones[upper].Pivot, bones[lower].Pivot, bones[end].Pivot);
        (upperLength, lowerLength) = (Vector2.Distance(top, joint), Vector2.Distance(joint, tip));
        if (upperLength < 1 || lowerLength < 1)
        {
            throw new FormatException($"the joints of the limb that ends in \"{bones[end].Name}\" coincide");
        }

        var drawn = Vector2.Cross(tip - joint, joint - top) / (upperLength * lowerLength);
        bend = Math.Abs(drawn) > Straight ? Math.Sign(drawn) : bendsForward ? -1 : 1;
    }

    public int Upper { get; }

    public int Lower { get; }

    public int End { get; }

    /// <summary>
    /// Places both bones. The end, which comes in where its clip wants it, is pulled in if that is out of reach.
    /// </summary>
    public void Solve(in Matrix3x2 carrier, Span<Matrix3x2> placements)
    {
        var wanted = Vector2.Transform(tip, placements[End]);
        var reach = (Matrix3x2.Invert(carrier, out var inverse) ? Vector2.Transform(wanted, inverse) : tip) - top;
        var distance = Math.Clamp(reach.Length(), Math.Abs(upperLength - lowerLength) + 0.01f, upperLength + lowerLength);
        var cosine = (upperLength * upperLength + distance * distance - lowerLength * lowerLength) / (2 * upperLength * distance);

        var newJoint = top + upperLength * Direction(Angle(reach) + bend * MathF.Acos(Math.Clamp(cosine, -1, 1)));
        var newTip = top + distance * Direction(Angle(reach));
        placements[Upper] = Lay(top, joint, top, newJoint) * carrier;
        placements[Lower] = Lay(joint, tip, newJoint, newTip) * carrier;
        placements[End].Translation += Vector2.Transform(newTip, carrier) - wanted;
    }

    private static Matrix3x2 Lay(Vector2 from, Vector2 to, Vector2 newFrom, Vector2 newTo) =>
        Matrix3x2.CreateRotation(Angle(newTo - newFrom) - Angle(to - from), from) * Matrix3x2.CreateTranslation(newFrom - from);

    private static float Angle(Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
