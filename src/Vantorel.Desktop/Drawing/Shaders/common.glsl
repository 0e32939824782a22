// Put in front of every shader. Mirrors SceneUniforms, field by field.
layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 towardsSun;
    vec4 sunlight;
    vec4 ambient;
    vec4 bounce;
    vec4 sky;
    vec4 focus; // x and y in pixels, then the depth and the radius in pixels
    float hazeStart;
    float hazeRate;
    float seaLevel;
    float time;
    float shadowTexel;
};

uniform sampler2DShadow shadowMap;

// Not clamped, so that it can be interpolated across a triangle.
float hazeAt(float depth)
{
    return (depth - hazeStart) * hazeRate;
}

vec3 hazed(vec3 colour, float haze)
{
    return mix(colour, sky.rgb, clamp(haze, 0.0, 1.0));
}

#ifdef QUALITY
// Each look-up blends four texels. More of them soften the edge, which shows most on level ground.
float sunShareAt(vec3 point)
{
    vec3 aside = vec3(0.6, 0.45, 0.0) * shadowTexel;
#if defined(PROP) || QUALITY == 0
    return texture(shadowMap, point);
#elif QUALITY == 2
    vec3 across = vec3(-aside.y, aside.x, 0.0);
    return 0.25 * (texture(shadowMap, point + aside) + texture(shadowMap, point - aside)
        + texture(shadowMap, point + across) + texture(shadowMap, point - across));
#else
    return 0.5 * (texture(shadowMap, point + aside) + texture(shadowMap, point - aside));
#endif
}
#endif
