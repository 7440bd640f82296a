using System.Globalization;

/// <summary>What many screens do alike.</summary>
public static class UIUtil
{
    /// <summary>A listed label's key is cut to this many characters.</summary>
    public const int LabelKeyLength = 6;

    private const int NumberLength = 16;

    /// <summary>
    /// False before the first map and during a change of map, when the screens' timers must leave the park alone.
    /// </summary>
    public static bool IsMapReady => !LoadingManager.instance.IsLoading && SceneSingleton_GameArea.HasInstance();

    /// <summary>Shows a whole number. It allocates only when the text changes, so it may be called in every frame.</summary>
    public static void SetNumber(this TextLabel label, int number, string suffix = "")
    {
        Span<char> text = stackalloc char[NumberLength + suffix.Length];
        number.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[length..]);
        text = text[..(length + suffix.Length)];
        if (!text.SequenceEqual(label.Text))
        {
            label.Text = text.ToString();
        }
    }

    /// <summary>Shows a value out of a maximum on a bar, and as a rounded percentage on a label.</summary>
    public static void ShowShare(this ProgressBar bar, TextLabel percent, float value, float max)
    {
        bar.Set(value, max);
        percent.SetNumber((int)MathF.Round(value / max * 100), "%");
    }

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

    /// <summary>
    /// Lights the first stars of a group. Each child of the group is an unlit star, whose first child is the lit one.
    /// </summary>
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
