#ifdef SHADOW
void main() {}
#elif defined(PROP)
flat in vec4 inShade;
flat in vec3 addedBySun;
noperspective in vec3 shadowPoint;

out vec4 pixel;

void main()
{
    pixel = vec4(inShade.rgb + addedBySun * sunShareAt(shadowPoint), 1.0);
}
#else
flat in vec4 inShade;
flat in vec3 addedBySun;
in vec3 shadowPoint;
in vec2 hazeAndWaterDepth;

out vec4 pixel;

const float ClearDepth = 1.5;
const float ThinnestOpacity = 0.2;

// The opacity that is written tells the sea how much of this pixel to let through.
vec4 underWater(vec3 colour, float depth)
{
    float wet = clamp(depth * 200.0, 0.0, 1.0);
    float swell = abs(fract(time * 0.22) * 2.0 - 1.0);
    float foam = wet * clamp((0.07 + 0.07 * swell - depth) * 60.0, 0.0, 1.0);
    float clarity = clamp(1.0 - depth / ClearDepth, 0.0, 1.0);
    return mix(vec4(colour, (1.0 - 0.45 * wet) * clarity * clarity), vec4(1.0, 1.0, 1.0, 0.9), foam);
}

float opacityNearFocus()
{
    float aside = smoothstep(0.75, 1.0, distance(gl_FragCoord.xy, focus.xy) / focus.w);
    float behind = smoothstep(-1.6, -0.4, 1.0 / gl_FragCoord.w - focus.z);
    return mix(ThinnestOpacity, 1.0, max(aside, behind));
}

void main()
{
#if defined(BLENDED) || defined(ICON)
    vec3 colour = inShade.rgb + addedBySun;
#else
    vec3 colour = inShade.rgb + addedBySun * sunShareAt(shadowPoint);
#endif

#if defined(ICON)
    pixel = vec4(colour, 1.0);
#elif defined(BLENDED)
    pixel = vec4(colour, inShade.a * (1.0 - clamp(hazeAndWaterDepth.x, 0.0, 1.0)));
#elif defined(YIELDING)
    pixel = vec4(hazed(colour, hazeAndWaterDepth.x), opacityNearFocus());
#else
    pixel = underWater(hazed(colour, hazeAndWaterDepth.x), hazeAndWaterDepth.y);
#endif
}
#endif
