/*
 * Reports data with which a skill could not be started or could not finish. For each character it
 * gathers the ids of the skills carried, then the ids that its other skills, its behaviour graph
 * and its AI actions would start, and reports the difference. Afterwards each authored skill names
 * its own problems through IAuthoredSkill.
 */
namespace Vyr.Scripts.Core;

/// <summary>Whoever starts a skill waits for it, so one that is missing or never completes would stop its owner for good.</summary>
public sealed class SkillCheck : IDataCheck
{
    public void Check(DataSet data)
    {
        foreach (var character in data.All<CharacterItem>())
        {
            var carried = character.SkillController.OfType<IActiveController>().Select(skill => skill.ID).ToList();
            // Ids A, A, B give two distinct out of three carried, so the check fails.
            data.Require(carried.Distinct().Count() == carried.Count, character, $"{character.ID} has two skills of one id");
            // Except also drops duplicates, so a missing id that two timers start is reported once
            // for the character.
            foreach (var id in StartedBySkills(character).Concat(StartedByMind(character)).Except(carried))
            {
                data.Report(character, $"{character.ID} starts the skill \"{id}\", which it does not have");
            }
        }

        foreach (var skill in data.All<IAuthoredSkill>())
        {
            foreach (var problem in skill.Problems()) data.Report(skill, problem);
        }
    }

    private static IEnumerable<string> StartedBySkills(CharacterItem character) =>
        character.SkillController.OfType<TriggerSkillOverTime>().Select(timer => timer.skillID)
            .Concat(character.SkillController.OfType<PigSkill>().Select(_ => PigSkill.LandingSkillID));

    private static IEnumerable<string> StartedByMind(CharacterItem character)
    {
        // Only an enemy with a prototype is searched; other characters contribute no ids here.
        if (character is not EnemyCharacterItem { Model.Prototype: var body }) return [];

        var tasks = body.Get<BehaviourGraph>()?.Nodes.OfType<SendSkillEvent>() ?? [];
        var actions = body.Get<AIBrain>()?.Actions ?? [];
        // OfType drops a task whose Constant is null.
        return tasks.Select(task => task.id.Constant).OfType<string>().Concat(actions.SelectMany(StartedBy));
    }

    /// <summary>
    /// A random selector is searched recursively, so a trigger inside nested selectors is found
    /// too.
    /// </summary>
    private static IEnumerable<string> StartedBy(AIAction action) => action switch
    {
        TriggerSkill trigger => [trigger.SkillID],
        AIActionSelectorRandom selector => selector.actionGroups.SelectMany(group => StartedBy(group.action.action)),
        _ => [],
    };
}

/// <summary>A skill whose fields can be authored so that it cannot work.</summary>
internal interface IAuthoredSkill
{
    IEnumerable<string> Problems();
}
