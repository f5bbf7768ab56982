namespace Vyr.Scripts.Core;

public interface ISkillController;
