/// <summary>Turns a row of a guide's steps into a step.</summary>
public static class GuideFactroy
{
    /// <summary>Null, after an error in the log, for a row that cannot be played.</summary>
    public static GuideBase? CreateGuide(string guideType, string[] data)
    {
        GuideType type;
        // Covers the constructors as well as the parsing, so these three kinds of exception from
        // either become one log line and a null. GuideManager.Init then drops the null, and the
        // guide runs without that step.
        try
        {
            type = Enum.Parse<GuideType>(guideType);
            GuideBase? step = type switch
            {
                GuideType.Dialog => new DialogGuide(data),
                GuideType.Follow => CreateFollow(data),
                GuideType.Touch => CreateTouch(data),
                _ => null,
            };
            if (step is not null)
            {
                return step;
            }
        }
        catch (Exception unreadable) when (unreadable is ArgumentException or FormatException or IndexOutOfRangeException)
        {
            Log.Error($"新手引导配置错误:{guideType} {string.Join(',', data)}, {unreadable.Message}");
            return null;
        }

        // Reached when the names parse but match no step class. Enum.Parse also takes numerals, so
        // an undefined number ends here too. FirstOrDefault is used because an empty row must not
        // throw outside the try.
        Log.Error(type == GuideType.Defalut ? $"没有实现该ID的引导:{type}" : $"没有实现该ID的引导:{type} - {data.FirstOrDefault()}");
        return null;
    }

    /// <summary>
    /// The first column picks the class and the whole row is handed on, so that column is still at
    /// index 0 for the constructor. An empty row throws here and is caught in CreateGuide.
    /// </summary>
    private static FollowGuide? CreateFollow(string[] data) => Enum.Parse<FollowTargetType>(data[0]) switch
    {
        FollowTargetType.Customer => new CustomerFollowGuide(data),
        FollowTargetType.Piece => new PieceFollowGuide(data),
        FollowTargetType.GameObject => new GameObjectFollowGuide(data),
        FollowTargetType.Rubbish => new RubbishFollowGuide(data),
        _ => null,
    };

    private static TouchGuide? CreateTouch(string[] data) => Enum.Parse<TouchTargetType>(data[0]) switch
    {
        TouchTargetType.UI => new UITouchGuide(data),
        TouchTargetType.TapObject => new TapObjectTouchGuide(data),
        TouchTargetType.Piece => new TapPieceTouchGuide(data),
        TouchTargetType.PressWorker => new PressTouchGuide(data),
        TouchTargetType.TapCustomerHelpBtn => new TapCustomerHelpBtnGuide(),
        _ => null,
    };
}
