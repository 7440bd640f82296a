namespace HauntedPark.Content.Maps;

/// <summary>Turns the numbers that the game sets on the park's light material into the light of one room.</summary>
public sealed class RoomLight
{
    private const float SwitchingSeconds = 0.35f;

    private static readonly Color Unlit = new(0.36f, 0.38f, 0.62f);

    /// <summary>The hall only turns its lamps down a little for the show.</summary>
    private static readonly Color HallAtShowTime = new(0.93f, 0.89f, 0.9f);

    private readonly MapPlan _plan;
    private readonly RoomPlan _room;
    private float _teamLight;
    private double _lastDrawn;

    private RoomLight(MapPlan plan, RoomPlan room) => (_plan, _room) = (plan, room);

    /// <summary>The one light material; it is never drawn with, only read.</summary>
    public static Material Park { get; } = new("ParkLights");

    public static Material Of(MapPlan plan, RoomPlan room)
    {
        var light = new RoomLight(plan, room);
        return new Material($"Light {room.Id}") { Rule = _ => new Shading(light.Tint()) };
    }

    private Color Tint()
    {
        float parkLights = Park.GetFloat(SceneSingleton_Environment.INtoOut);
        return _room.Type == RoomType.Game
            ? Color.Lerp(Unlit, Color.White, Math.Max(parkLights, FollowTeamLight()))
            : Color.Lerp(HallAtShowTime, Color.White, parkLights);
    }

    /// <summary>The game switches a room's light at a stroke; the eye likes a moment's fade.</summary>
    private float FollowTeamLight()
    {
        int place = _plan.CurrentLayout.GameRooms.IndexOf(_room);
        float goal = place < 0 ? 0 : Park.GetFloat(SceneSingleton_Environment.RoomSlot(place));
        float step = (float)(Time.RealNow - _lastDrawn) / SwitchingSeconds;
        _lastDrawn = Time.RealNow;
        return _teamLight += Math.Clamp(goal - _teamLight, -step, step);
    }
}
