namespace Farhold.Game.Core.FieldInjection;

/// <summary>The resource that tells <see cref="StaticInstaller.PrefabLoad"/> what to instantiate.</summary>
public sealed class PrefabAssetRunInstaller
{
    /// <summary>Resource paths of templates, in the order of instantiation.</summary>
    public List<string?>? Prefabs;
}
