using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Carrying;
using Canterbrook.Scenes.Story.Cheats;
using Canterbrook.Scenes.Story.Pickups;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>What the quests act on besides their people: the quest actors, the carry jobs, the pickups and the code panel.</summary>
public sealed record StoryPieces(QuestActors Actors, CarryPieces Carrying, PickupPieces Pickups, CheatPieces Cheats, HeightField Heights);
