/*
 * Staffs the park by presses on behalf of FollowTask, which first opens the drawer or the
 * recruiting popup through the task bar. FillPost then mans a vacant post, while Recruit takes a
 * candidate and may pay to renew the offers. Both return true only after pressing a button that
 * staffs or hires, and leave closing the screens to FollowTask.
 */
namespace HauntedPark.Playtest;

public sealed partial class Player
{
    /// <summary>
    /// The drawer must already show, since its view is used without a null test.
    /// </summary>
    private bool FillPost()
    {
        LvUpWorkerChild? vacant = UIManager.GetInstance().GetView(UIConst.Drawer_LvUp)!.Object.GetAllInChildren<LvUpWorkerChild>()
            .FirstOrDefault(post => post.Object.ActiveInHierarchy && post.BulitView.ActiveSelf && post.Icon_noWorker.ActiveSelf);
        if (vacant is null)
        {
            return false;
        }

        driver.Press(vacant.Object);
        driver.Run(Settle);
        // The order matters: dispatching is preferred, and employing is tried only when
        // btnDispatch cannot be pressed.
        string? button = ((string[])["btnDispatch", "btnEmploy"]).FirstOrDefault(CanPress);
        if (button is null)
        {
            return false;
        }

        Press(button);
        Hires++;
        return true;
    }

    /// <summary>
    /// Hires the first candidate on offer who is still to be had, and pays diamonds for new candidates when all are taken.
    /// </summary>
    private bool Recruit()
    {
        if (!UIManager.GetInstance().InShow(UIConst.Popup_Recruit))
        {
            return false;
        }

        PushButton? offer = FindCandidate();
        if (offer is null && FrequentSaveData.instance.GetDiamond() >= Config.UPDATE_RECRUIT_DIAMOND && CanPress("btnDiamond"))
        {
            Press("btnDiamond");
            // New candidates are paid for at most once per call; a second empty search gives up.
            offer = FindCandidate();
        }

        if (offer is null)
        {
            return false;
        }

        driver.Press(offer);
        driver.Run(Settle);
        Hires++;
        return true;
    }

    /// <summary>Leafs through the candidates to the first who is still to be had.</summary>
    private PushButton? FindCandidate()
    {
        // The bound ends the search even if btnNext can still be pressed.
        for (int page = 0; page < Config.WORKER_MAX_REC; page++)
        {
            PushButton? offer = UIManager.GetInstance().GetView(UIConst.Popup_Recruit)!.Object.GetAllInChildren<RecruitItemChild>()
                .Select(candidate => candidate.recruitBtn)
                .FirstOrDefault(button => button.Interactable && button.Object.ActiveInHierarchy && Driver.CanPress(button.Object));
            if (offer is not null || !CanPress("btnNext"))
            {
                return offer;
            }

            Press("btnNext");
        }

        return null;
    }
}
