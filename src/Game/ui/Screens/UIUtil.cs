/// <summary>What many screens do alike.</summary>
public static class UIUtil
{
    /// <summary>A listed label's key is cut to this many characters.</summary>
    public const int LabelKeyLength = 6;

    /// <summary>Replaces the key that each label holds by its text.</summary>
    public static void Localize(IEnumerable<TextLabel> labels)
    {
        foreach (TextLabel label in labels)
        {
            string key = label.Text.Trim('\n');
            label.SetTextKey(key[..Math.Min(key.Length, LabelKeyLength)]);
        }
    }

    /// <summary>Shows the text of a key in the player's language.</summary>
    public static void SetTextKey(this TextLabel label, string key) => label.Text = TextManager.instance.GetText(key);

    /// <summary>Lights the first stars of a group. Each child of the group is an unlit star, whose first child is the lit one.</summary>
    public static void LightStars(this SceneObject starGroup, int count)
    {
        for (int i = 0; i < starGroup.Children.Count; i++)
        {
            starGroup.Children[i].Children[0].SetActive(i < count);
        }
    }

    /// <summary>The descendant that the template is known to have at a path.</summary>
    public static SceneObject Child(this SceneObject parent, string path) =>
        parent.Find(path) ?? throw new InvalidOperationException($"{parent.Path} has no child \"{path}\".");

    public static T Child<T>(this SceneObject parent, string path)
        where T : class => parent.Child(path).Require<T>();

    public static SceneObject Child(this Component parent, string path) => parent.Object.Child(path);

    public static T Child<T>(this Component parent, string path)
        where T : class => parent.Object.Child<T>(path);

    /// <summary>Shows or hides an element with all that is on it.</summary>
    public static void SetActive(this UIComponent element, bool active) => element.Object.SetActive(active);

    public static void DestroyChildren(this SceneObject parent)
    {
        while (parent.Children.Count > 0)
        {
            parent.Children[^1].DestroyNow();
        }
    }
}
