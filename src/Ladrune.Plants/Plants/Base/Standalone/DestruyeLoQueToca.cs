namespace Ladrune.Plants.Standalone;

/// <summary>A solid that, two seconds after a body hits it, removes the assembly that the body belongs to.</summary>
sealed class DestruyeLoQueToca : Behaviour
{
    protected override void OnContactBegin(Node other)
    {
        // The scene and a spawner hold loose bodies; they are no assembly.
        if (other.Parent is { } assembly and not (PlantScene or Spawner or Widget))
            assembly.Destroy(afterSeconds: 2);
    }
}
