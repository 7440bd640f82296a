// PENDING
namespace UI.View;

public class TopView : UIBase
{
    public Vector3 GetTopUIPos(CurrencyType type) => default;
}
