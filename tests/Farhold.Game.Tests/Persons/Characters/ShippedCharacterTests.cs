/*
 * Loads each character file in the shipped content folder and checks that it has the clips, bones,
 * events, size and shadow listed here, and that its name is not part of another's. The file names
 * feed the theory, so a new file becomes a test case by itself.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Persons.Characters;

namespace Farhold.Game.Tests.Persons.Characters;

public sealed class ShippedCharacterTests
{
    /// <summary>
    /// Also the pool for the name check: with "Orc" and "OrcChief" side by side, the case for "Orc"
    /// would fail.
    /// </summary>
    private static readonly string[] Names =
    [
        .. Directory.GetFiles(Path.Join(ShippedContent.Folder, CharacterTemplate.Folder), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    public static TheoryData<string> Skins => [.. Names];

    [Theory]
    [MemberData(nameof(Skins))]
    public void EveryCharacterHasWhatABattleAsksOfIt(string skin)
    {
        using var host = new HeadlessHost(new()
        {
            Game = typeof(CharacterTemplate).Assembly,
            ContentFolder = ShippedContent.Folder,
        });
        var skeleton = App.Templates.Load(CharacterTemplate.Folder + skin)!.Instantiate<SkeletonRenderer>().Skeleton;
        var rig = skeleton.Rig;
        host.Step();

        Assert.Empty(host.Errors);
        Assert.InRange(skeleton.Bounds.MaxY, 3, 11);
        // A missing clip gives null, and null > 0 is false, so it fails just like an empty one.
        Assert.All(["Idle", "IdleWeapon", "Walk", "Run", "Death", "Charge"], clip => Assert.True(rig.FindClip(clip)?.Length > 0));
        Assert.All(
            [CharacterBonesSpineView.ApexBone, CharacterBonesSpineView.BulletBone],
            bone => Assert.True(rig.IndexOf(bone) >= 0, $"no bone {bone}"));
        Assert.True(rig.Footprint > 0, "no shadow");
        Assert.All(
            ["Attack", "Skill", "Ultimate"],
            clip => Assert.True(rig.FindClip(clip)?.TimeOf("OnPrepare") < rig.FindClip(clip)?.TimeOf("OnApply")));

        // A battle finds a model by a part of its name.
        Assert.Equal([skin], Names.Where(other => other.Contains(skin)));
    }
}
