// PENDING
namespace Objects.Roles;

public partial class Worker : Component
{
}
