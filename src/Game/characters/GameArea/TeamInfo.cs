/// <summary>The customers who walk the game rooms together.</summary>
public sealed class TeamInfo(int teamId)
{
    public int TeamId { get; set; } = teamId;

    /// <summary>Its place in the order of the rooms; 0 also while it waits in the queue.</summary>
    public int CurRoomIdx { get; set; }

    public List<Customer> TeamCustomers { get; set; } = [];

    /// <summary>It has entered the first room and has not begun to leave.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Its game is over, one way or another.</summary>
    public bool IsCanLeaveGame { get; set; }

    /// <summary>The end of the whole game ended it.</summary>
    public bool IsAbortByTime { get; set; }

    /// <summary>It has left the last room.</summary>
    public bool IsNormalComplete { get; set; }

    /// <summary>False for a moment after an automatic scare.</summary>
    public bool InCanBeScared { get; set; } = true;

    /// <summary>All who ever joined it.</summary>
    public int TotalPlayerCount { get; set; }

    /// <summary>Those who gave their evaluation.</summary>
    public int CompletedPlayerCount { get; set; }

    public int PraiseCount { get; set; }

    public List<CommentInfo> CommentInfos { get; set; } = [];

    public void AddCustomer(Customer customer)
    {
        TeamCustomers.Add(customer);
        TotalPlayerCount++;
    }
}
