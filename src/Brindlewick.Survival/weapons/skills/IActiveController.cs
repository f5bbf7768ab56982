namespace Vyr.Scripts.Core;

/// <summary>A skill that is started by its id, through <see cref="Character.ActiveSkill"/>.</summary>
public interface IActiveController
{
    string ID { get; }

    void OnExecuteController(Action OnFinishCallBack);

    void OnComplete();
}
