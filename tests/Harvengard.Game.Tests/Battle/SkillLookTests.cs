/*
 * Compares the table of skill looks with the skill definitions. It makes sure that each skill has
 * its picture, icon and sound, that pictures are not shared, and that flying skills carry a
 * missile while the others carry an effect.
 */
using Harvengard.Game.Art;
using Harvengard.Game.Battle;
using Harvengard.Model.Battle;

namespace Harvengard.Game.Tests.Battle;

// Shares nothing with the run, so it runs beside the tests that take turns on it.
[Collection(nameof(SkillLookTests))]
public class SkillLookTests
{
    [Fact]
    public void EverySkillHasALookOfItsOwn()
    {
        // Equal compares order too, so a look that is missing, surplus or out of place fails here.
        Assert.Equal(SkillDefinitions.All.Select(row => row.Id), SkillLooks.All.Select(look => look.Id));
        Assert.All(SkillLooks.All, look => Assert.Same(look, SkillLooks.Of(look.Id)));
        Assert.Throws<ArgumentOutOfRangeException>(() => SkillLooks.Of(SkillId.Count + 1));

        // The effect goes first and the missile stands in where there is none; a look with neither
        // gives null and is caught below.
        var pictures = SkillLooks.All.Select(look => (object?)look.Effect ?? look.Missile).ToList();
        Assert.DoesNotContain(null, pictures);
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        // An invocation is optional: OfType drops the nulls, and only those present must differ.
        var invocations = SkillLooks.All.Select(look => look.Invocation).OfType<Flipbook>().ToList();
        Assert.Equal(invocations.Count, invocations.Distinct().Count());
        Assert.All(SkillLooks.All, look => Assert.NotNull(Icons.Skill(look.Id)));
        Assert.All(SkillLooks.All, look => Assert.NotNull(look.Sound));
    }

    [Fact]
    public void WhatFliesHasAMissileAndAllElseAnAnimation()
    {
        // Works both ways: a flying skill without a missile fails, and so does a missile on a
        // skill that does not fly.
        Assert.All(SkillLooks.All, look => Assert.Equal(look.Shows == SkillShowing.Flying, look.Missile is not null));
        Assert.All(SkillLooks.All.Where(look => look.Shows != SkillShowing.Flying), look => Assert.NotNull(look.Effect));
    }
}
