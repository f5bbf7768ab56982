/*
 * Runs the item effects and skills that act on the character while it lives. An item effect enters
 * through AddUseItemController and stays listed only if it needs updates; skills are cloned from
 * the character's item when it is enabled and dropped when it is disabled. OnFrame steps item
 * effects before status effects, and skills last. Removal goes with OnDestroy, so whatever an
 * effect or skill set up is released as it leaves its list.
 */
namespace Vyr.Scripts.Core;

// The item effects and skills that a character carries.
public partial class Character
{
    public readonly List<IBaseUseItemController> useItemControllers = [];
    public readonly List<ISkillController> skillControllers = [];

    public List<ISkillController> SkillControllers => skillControllers;

    /// <summary>Starts an item effect. One that needs no update is ended at once.</summary>
    public void AddUseItemController(IBaseUseItemController controllerUseItem)
    {
        // The running effect is ended before the new one starts, so the two never overlap. Effects
        // that need no update are not listed and so are not found here.
        if (controllerUseItem.isSingleton() && FindSameItem(controllerUseItem) is { } replaced) RemoveUseItemController(replaced);

        controllerUseItem.OnStart();
        if (controllerUseItem.NeedUpdate()) useItemControllers.Add(controllerUseItem);
        else controllerUseItem.OnDestroy();
    }

    public void RemoveUseItemController(IBaseUseItemController controllerUseItem)
    {
        if (useItemControllers.Remove(controllerUseItem)) controllerUseItem.OnDestroy();
    }

    /// <summary>
    /// The result is a new array, so a caller can remove effects while walking through it.
    /// </summary>
    public IBaseUseItemController[] GetUseItemController(SlotInventory slot) =>
        useItemControllers.Count == 0 ? [] : [.. useItemControllers.Where(effect => effect.SlotInventory == slot)];

    public IBaseUseItemController[] GetAllUseItemController() => [.. useItemControllers];

    /// <summary>Starts an active skill. When the character has none of that id, the callback is never called.</summary>
    public void ActiveSkill(string skillID, Action? OnFinishSkill = null)
    {
        if (FindActiveSkill(skillID) is not { } skill) return;

        var feedback = FeedbackOfSkill(skillID);
        feedback?.feedbackAction?.Play();
        feedback?.feedbackActionOnTarget?.Play();
        // A skill without feedback still runs, and it gets an empty callback in place of null.
        skill.OnExecuteController(OnFinishSkill ?? (static () => { }));
    }

    public IActiveController? FindActiveSkill(string skillID)
    {
        foreach (var skill in skillControllers)
        {
            if (skill is IActiveController active && active.ID == skillID) return active;
        }

        return null;
    }

    public CharacterActiveSkillFeedBack? FeedbackOfSkill(string skillID)
    {
        foreach (var feedback in characterActiveSkillFeedBack)
        {
            if (feedback.skillID == skillID) return feedback;
        }

        return null;
    }

    private IBaseUseItemController? FindSameItem(IBaseUseItemController newcomer) =>
        useItemControllers.Find(running => running.MainItem == newcomer.MainItem && running.Owner == newcomer.Owner);

    private void StepItemEffects()
    {
        foreach (var effect in useItemControllers.LastToFirst())
        {
            // An inactive effect is not asked whether it is complete either, so it stays listed
            // until it is active again or removed.
            if (!effect.IsActive) continue;

            effect.UpdateController();
            if (effect.isComplete()) RemoveUseItemController(effect);
        }
    }

    // An effect that is bound to a weapon is refreshed by that weapon.
    private void RefreshItemEffects()
    {
        // Counting by index allows a refresh to add or remove effects; a foreach over the list
        // would throw.
        for (var i = 0; i < useItemControllers.Count; i++)
        {
            if (!useItemControllers[i].InstanceObject.Exists()) useItemControllers[i].RefreshData();
        }
    }

    /// <summary>
    /// OnDeath and OnDespawn do not call this, so item effects outlast both; OnDestroy does.
    /// </summary>
    private void EndItemEffects()
    {
        foreach (var effect in useItemControllers.LastToFirst()) RemoveUseItemController(effect);
    }

    private void StartOwnSkills()
    {
        foreach (var template in Data.CharacterItem?.SkillController ?? [])
        {
            var skill = template.Clone();
            // The level is set before Init and OnStart so that both can rely on it. Each call adds
            // a full new set, so EndSkills has to come between two calls.
            skill.Level = Data.levelCharacterUpgrade;
            skill.Init(this);
            skill.OnStart();
            skillControllers.Add(skill);
        }
    }

    private void StepSkills()
    {
        foreach (var skill in skillControllers.LastToFirst())
        {
            if (skill.IsActive()) skill.Update();
        }
    }

    private void EndSkills()
    {
        foreach (var skill in skillControllers.LastToFirst())
        {
            // Taken off the list first, a skill can no longer be found or started while it shuts
            // down. A second call, as when despawn follows death, finds the list empty and does
            // nothing.
            skillControllers.Remove(skill);
            skill.OnDestroy();
        }
    }
}
