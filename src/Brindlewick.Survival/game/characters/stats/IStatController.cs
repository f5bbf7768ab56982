namespace Vyr.Scripts.Core;

public interface IStatController : IBaseStatController
{
    void InitData(Character controller, StatInstance dataInstance, StatConfig config);

    IStatController Clone();
}
