/*
 * Joins the prop lists of the rooms into one sequence, in the order written here, and reads each
 * room's list afresh whenever All is read, since nothing is cached here.
 */
namespace HauntedPark.Content.Props.Hospital;

/// <summary>The props of the hospital, room by room.</summary>
internal static class HospitalProps
{
    public static IEnumerable<PropSketch> All =>
    [
        .. TicketHallProps.All,
        .. LoungeProps.All,
        .. BoardGameProps.All,
        .. StaffRoomProps.All,
        .. QueueProps.All,
        .. ReceptionProps.All,
        .. ClinicProps.All,
        .. WardProps.All,
        .. ScannerProps.All,
        .. TheatreProps.All,
        .. ResearchProps.All,
        .. AnalysisProps.All,
        .. IntensiveCareProps.All,
    ];
}
