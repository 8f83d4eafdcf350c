namespace Farhold.Game.Framework.Paging;

/// <summary>The base of a list that makes its own items: once it is allowed to, and then whenever it is enabled.</summary>
public abstract class UIItemsSpawner : Component
{
    public bool isSpawnAllowed { get; set; }

    public List<Transform> SpawnedItems { get; } = [];

    /// <summary>A derived list makes its items here, and enters them in <see cref="SpawnedItems"/>.</summary>
    public virtual void Spawn()
    {
    }

    public virtual void AllowSpawn()
    {
        isSpawnAllowed = true;
        Spawn();
    }

    public virtual void DestroyOld()
    {
        foreach (var item in SpawnedItems.Where(item => item.Owner.IsAlive()))
        {
            item.Owner.Destroy();
        }

        SpawnedItems.Clear();
    }

    protected override void OnEnabled()
    {
        if (isSpawnAllowed)
        {
            Spawn();
        }
    }
}
