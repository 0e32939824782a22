layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 rowX;
layout(location = 4) in vec4 rowY;
layout(location = 5) in vec4 rowZ;
layout(location = 6) in vec4 tint;

uniform vec4 material; // sway, then 1 if unlit

#ifndef SHADOW
// A face is lit once, here, which leaves each pixel only the choice between sun and shade.
flat out vec4 inShade;
flat out vec3 addedBySun;
#ifdef PROP
noperspective out vec3 shadowPoint;
#else
out vec3 shadowPoint;
out vec2 hazeAndWaterDepth;
#endif
#endif

// Like a sine of period 1, for a fraction of the cost.
vec2 wave(vec2 phase)
{
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 worldPosition()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    vec2 gust = wave(time * vec2(0.31, 0.23) + rowX.w * vec2(0.05, 0.13) + rowZ.w * vec2(0.09, 0.04));
    world.xz += gust * vec2(1.0, 0.6) * material.x * max(position.y, 0.0);
    return world;
}

#ifdef SHADOW
void main()
{
    gl_Position = vec4((worldToShadow * vec4(worldPosition(), 1.0)).xyz * 2.0 - 1.0, 1.0);
}
#else
// The cofactors keep a normal upright on a stretched mesh.
vec3 worldNormal()
{
    vec3 x = cross(rowY.xyz, rowZ.xyz), y = cross(rowZ.xyz, rowX.xyz), z = cross(rowX.xyz, rowY.xyz);
    return normalize(normalAndGlow.xyz * mat3(x, y, z)) * sign(dot(rowX.xyz, x));
}

void main()
{
    vec4 world = vec4(worldPosition(), 1.0);
    vec3 normal = worldNormal();
    vec4 paint = colour * tint;
    float glow = max(normalAndGlow.w, material.y);
    vec3 skylight = mix(bounce.rgb, ambient.rgb, normal.y * 0.5 + 0.5) * (0.93 + 0.07 * normal.y - 0.08 * normal.z);

    gl_Position = worldToClip * world;
    inShade = vec4(paint.rgb * mix(skylight, vec3(1.0), glow), paint.a);
    addedBySun = paint.rgb * sunlight.rgb * max(dot(normal, towardsSun.xyz), 0.0) * (1.0 - glow);
    shadowPoint = (worldToShadow * world).xyz;
#ifdef PROP
    float haze = clamp(hazeAt(gl_Position.w), 0.0, 1.0);
    inShade = vec4(hazed(inShade.rgb, haze), 1.0);
    addedBySun *= 1.0 - haze;
#else
    hazeAndWaterDepth = vec2(hazeAt(gl_Position.w), seaLevel - world.y);
#endif
}
#endif
