/*
 * Finds the building looks that the content assembly holds in public static members, by reflection
 * and not from a list kept here, and checks each for colours, triangle count and the place of its
 * door.
 */
using System.Reflection;
using Vantorel.Content.Models;

namespace Vantorel.Tests.Content;

public sealed class BuildingModelTests
{
    const int TriangleBudget = 1700;

    [Fact]
    public void Every_building_is_fully_coloured_within_budget_and_has_its_door_outside_its_collider()
    {
        // GetMembers also returns methods and nested types, which LooksIn answers with an empty
        // list. The member's name travels with the look so that a failure says which building it
        // is.
        var looks = typeof(BuildingLook)
            .Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(member => LooksIn(member).Select(look => ($"{member.DeclaringType!.Name}.{member.Name}", look)))
            .ToList();

        // With no looks the loop below would pass without having checked anything.
        Assert.NotEmpty(looks);
        foreach (var (name, look) in looks)
        {
            // A colour field that is read before its initialiser has run is clear.
            Assert.True(look.Whole.Faces.All(face => face.Colour.A == 1), $"{name} has an unset colour");
            Assert.True(look.Whole.Faces.Count <= TriangleBudget, $"{name} has {look.Whole.Faces.Count} triangles");
            // Half the depth is where the collider ends: with a footprint 4 deep, a door at 2
            // fails and one at 2.1 passes.
            Assert.True(look.Door.Z > look.Footprint.Z / 2, $"{name} has its door inside its collider");
        }
    }

    static IEnumerable<BuildingLook> LooksIn(MemberInfo member) =>
        member switch
        {
            FieldInfo field when field.FieldType == typeof(BuildingLook) => [(BuildingLook)field.GetValue(null)!],
            FieldInfo field when field.FieldType == typeof(IReadOnlyList<BuildingLook>) => (IReadOnlyList<BuildingLook>)
                field.GetValue(null)!,
            PropertyInfo property when property.PropertyType == typeof(BuildingLook) =>
            [
                (BuildingLook)property.GetValue(null)!,
            ],
            _ => [],
        };
}
