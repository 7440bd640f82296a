/// <summary>The icon of a customer's feature, which explains itself under the pointer.</summary>
public class CharacterItem : UIComponent
{
    public ImageBox icon = null!;
    public SceneObject characterContent = null!;
    public TextLabel characterName = null!;
    public TextLabel characterDesc = null!;

    public void Init(CustomerFeatureType featureType)
    {
        // The enum's number is part of the path, so renumbering CustomerFeatureType changes the
        // icons: value 3 loads xingge_3.
        icon.Sprite = ResourceUtil.GetResourceSp($"Image/CharacterIcon/xingge_{(int)featureType}");
        characterName.SetTextKey("加速");
        characterDesc.SetTextKey("移动速度更快");
    }

    /// <summary>
    /// Opens the description, which stays until CharacterOnPointerExit hides it.
    /// </summary>
    public void CharacterOnPointerEnter() => characterContent.SetActive(true);

    public void CharacterOnPointerExit() => characterContent.SetActive(false);
}
