public sealed partial class SceneSingleton_Effect
{
    /// <summary>On a level-up material: how strongly it is highlighted.</summary>
    public const string XZ = "_XZ";

    private const float PulseFloor = 0.2f;
    private const float HighlightPulse = 0.5f;
    private const float GreenPulse = 0.3f;

    /// <summary>The look of a prop that is chosen but not built.</summary>
    public Material GreenLvItemMaterial = null!;

    /// <summary>The look of a prop that waits for the end of the game in which it was built.</summary>
    public Material GrayLvItemMaterial = null!;

    public List<MaterialMap> MaterialMaps = [];

    /// <summary>Whether the green look pulses.</summary>
    public bool isGreenBlink;

    private readonly Dictionary<MaterialType, List<Material?>> _materialDic = [];

    /// <summary>The level-up materials by name, in the order of the scene's list.</summary>
    private readonly Dictionary<string, Material> _lvUpMatertrialDic = [];
    private readonly Dictionary<MeshRenderer, string> tempBeforeItemMaterials = [];
    private readonly List<Material> blinkMaterials = [];
    private bool isBlink;

    public enum MaterialType
    {
        LvUpItem = 0,
        GrowWall = 1,
        InOutScene = 2,
    }

    public override void SceneUpdate(float dt)
    {
        float pulse = (float)Math.Abs(Math.Sin(2 * Time.RealNow));
        if (isBlink)
        {
            foreach (Material material in blinkMaterials)
            {
                material.SetFloat(XZ, (pulse * HighlightPulse) + PulseFloor);
            }
        }

        if (isGreenBlink)
        {
            GreenLvItemMaterial.Tint = GreenLvItemMaterial.Tint.WithAlpha((pulse * GreenPulse) + PulseFloor);
        }
    }

    /// <summary>Whether these are level-up materials, or copies of them.</summary>
    public bool isLvUpMaterial(params Material[] materials) => materials.All(material => FindLvUpMaterial(material.Name) is not null);

    /// <summary>The shared level-up materials from which those of these names were copied.</summary>
    public Material[] getLvUpMaterialByName(params List<string> names) => [.. names.Select(FindLvUpMaterial).OfType<Material>()];

    /// <summary>Whether a renderer is green or grey.</summary>
    public bool isEffectMaterial(MeshRenderer renderer) =>
        IsMadeFrom(renderer.SharedMaterial.Name, GreenLvItemMaterial) || IsMadeFrom(renderer.SharedMaterial.Name, GrayLvItemMaterial);

    public void Blink(params Material[] materials)
    {
        if (isLvUpMaterial(materials))
        {
            isBlink = true;
            blinkMaterials.AddRange(materials);
        }
    }

    public void StopBlink(MeshRenderer renderer)
    {
        if (getLvUpMaterialByName(renderer.SharedMaterial.Name) is [Material shared])
        {
            isBlink = false;
            blinkMaterials.RemoveAll(material => material == renderer.SharedMaterial);
            renderer.SharedMaterial = shared;
        }
    }

    public void Green(MeshRenderer renderer) => EffectLvItemRenderer(renderer, GreenLvItemMaterial);

    public void Gray(MeshRenderer renderer) => EffectLvItemRenderer(renderer, GrayLvItemMaterial);

    /// <summary>Paints over a renderer that shows a level-up material, until <see cref="RestoreMaterial"/>.</summary>
    public void EffectLvItemRenderer(MeshRenderer renderer, Material effectMaterial)
    {
        if (!isLvUpMaterial(renderer.SharedMaterial))
        {
            return;
        }

        if (!isEffectMaterial(renderer))
        {
            tempBeforeItemMaterials.TryAdd(renderer, renderer.SharedMaterial.Name);
        }

        renderer.SharedMaterial = effectMaterial;
    }

    public void RestoreMaterial(MeshRenderer renderer)
    {
        if (tempBeforeItemMaterials.Remove(renderer, out string? name) && getLvUpMaterialByName(name) is [Material shared])
        {
            renderer.SharedMaterial = shared;
        }

        isGreenBlink = false;
    }

    private static bool IsMadeFrom(string name, Material original) => name.StartsWith(original.Name, StringComparison.Ordinal);

    private Material? FindLvUpMaterial(string name)
    {
        foreach (Material material in _lvUpMatertrialDic.Values)
        {
            if (IsMadeFrom(name, material))
            {
                return material;
            }
        }

        return null;
    }

    private void InitMaterials()
    {
        tempBeforeItemMaterials.Clear();
        blinkMaterials.Clear();
        _materialDic.Clear();
        _lvUpMatertrialDic.Clear();
        foreach ((MaterialType type, List<Material?> materials) in MaterialMaps)
        {
            _materialDic.Add(type, materials);
            if (type != MaterialType.LvUpItem)
            {
                continue;
            }

            foreach (Material? material in materials)
            {
                if (material is null)
                {
                    Log.Error("EffectManager材质列表里有空材质");
                }
                else
                {
                    _lvUpMatertrialDic.Add(material.Name, material);
                }
            }
        }
    }

    public sealed record MaterialMap(MaterialType Type, List<Material?> Materials);
}
