namespace HauntedPark.Playtest;

public sealed partial class Driver
{
    private const double ScareHoldSeconds = 0.3;

    public static bool IsGuided => GuideManager.HasInstance() && GuideManager.GetInstance().IsRunning;

    /// <summary>Plays the tutorial as long as it runs, by pressing where the finger points.</summary>
    /// <param name="beforePress">Is told of each step that is ready for its press.</param>
    public void FollowGuides(Action<GuideBase>? beforePress = null)
    {
        while (IsGuided)
        {
            FollowGuideStep(beforePress);
        }
    }

    /// <summary>Plays the current step to its end. It throws when the step does not end.</summary>
    public void FollowGuideStep(Action<GuideBase>? beforePress = null)
    {
        GuideManager guides = GuideManager.GetInstance();
        GuideBase? step = guides.CurrentStep;
        RunUntil(() => guides.CurrentStep != step || IsReady(step, guides), withinSeconds: 120);
        if (guides.CurrentStep != step)
        {
            return;
        }

        // Long enough for the finger to come to rest.
        Run(0.8);
        if (guides.CurrentStep == step)
        {
            beforePress?.Invoke(step!);
            Press(step is DialogGuide ? Screen.Size / 2 : guides.Finger.ScreenRect.Center, step is PressTouchGuide ? ScareHoldSeconds : 0);
            RunUntil(() => guides.CurrentStep != step, withinSeconds: 5);
        }
    }

    /// <summary>Waits for a team to be in the rooms, and scares one of it out of their senses.</summary>
    public Customer MakeSomebodyFaint()
    {
        RunUntil(() => FindVictim() is not null, withinSeconds: 900);
        Customer victim = FindVictim()!;
        victim.GetScared(Config.MAX_HP_BASE * 10, changeState: true, bFearRun: false);
        return victim;

        static Customer? FindVictim() => SceneSingleton_Spawner.GetInstance().GetCustomer().OfType<Customer>().FirstOrDefault(customer =>
            customer is { IsInGameArea: true, IsDown: false }
            && SceneSingleton_GameArea.GetInstance().IsCurTeamRoomID(customer.TargetRoomId));
    }

    private static bool IsReady(GuideBase? step, GuideManager guides) =>
        step is TouchGuide { IsActive: true } || (step is DialogGuide { IsActive: true } && guides.Continue.ActiveSelf);
}
