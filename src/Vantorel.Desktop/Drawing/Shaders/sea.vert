uniform vec4 extent; // the middle in x and z, then half the side
uniform vec4 shoreArea; // the corner in x and z, then one over the size

out vec2 place;
out vec2 shorePoint;
out vec3 shadowPoint;
out float haze;

void main()
{
    place = extent.xy + (vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0 - 1.0) * extent.z;
    vec4 world = vec4(place.x, seaLevel, place.y, 1.0);

    gl_Position = worldToClip * world;
    shorePoint = (place - shoreArea.xy) * shoreArea.zw;
    shadowPoint = (worldToShadow * world).xyz;
    haze = hazeAt(gl_Position.w);
}
