using Pause = HauntedPark.Engine.Wait;

/// <summary>Follows the park's very first customers in, or shows the one who has fainted.</summary>
public class CustomerFollowGuide : FollowGuide
{
    private const int FirstCustomers = 4;

    private readonly CustomerTarget _customerTarget;
    private readonly Role.UseItemState _useItemState;

    /// <summary>The state that the row names for a fainted customer. The step waits for the camera, not for it.</summary>
    private readonly CustomerState _customerState;

    public CustomerFollowGuide(string[] data)
        : base(FollowTargetType.Customer)
    {
        _customerTarget = Enum.Parse<CustomerTarget>(data[1]);
        if (_customerTarget == CustomerTarget.FirstCustomer)
        {
            _useItemState = (Role.UseItemState)Number<int>(data[2]);
        }
        else if (_customerTarget == CustomerTarget.InGameState)
        {
            _customerState = Enum.Parse<CustomerState>(data[2]);
        }
    }

    public enum CustomerTarget
    {
        Null,
        FirstCustomer,
        InGameState,
    }

    public override IEnumerable<Wait> StartUp()
    {
        EventManager.OnCameraSavePre.BroadCastEvent();
        if (_customerTarget == CustomerTarget.FirstCustomer)
        {
            return FollowFirstCustomer();
        }

        if (!GuideUtil.GuideCustomer.IsAlive())
        {
            Error();
            return [];
        }

        IEnumerable<Wait> arrival = Show(GuideUtil.GuideCustomer.Object.Position, isZoom: true);
        if (_customerTarget == CustomerTarget.Null)
        {
            Manager.NextStep();
            return [];
        }

        return arrival;
    }

    public override void Finish()
    {
        base.Finish();
        if (_customerTarget == CustomerTarget.FirstCustomer)
        {
            EventManager.OnCameraEndFollow.BroadCastEvent();
        }
    }

    private IEnumerable<Wait> FollowFirstCustomer()
    {
        SceneSingleton_Spawner spawner = SceneSingleton_Spawner.GetInstance();
        Role customer = spawner.CreateOneCustomer(0);
        for (int index = 1; index < FirstCustomers; index++)
        {
            yield return Pause.NextFrame;
            spawner.CreateOneCustomer(index);
        }

        yield return Pause.NextFrame;
        EventManager.OnCameraStartFollow.BroadCastEvent(customer.Object);
        IsActive = true;

        // Asked every frame, as a state may pass quickly. A customer who gives up and leaves ends the wait too.
        yield return Pause.Until(() => customer.useItemState == _useItemState || !customer.Object.ActiveInHierarchy);
        Manager.NextStep();
    }
}
