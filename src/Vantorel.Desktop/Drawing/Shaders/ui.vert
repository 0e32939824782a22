uniform vec4 scales; // from pixels to the clip space, then from texels to the atlas

layout(location = 0) in vec4 placeAndTexel;
layout(location = 1) in vec4 premultiplied;

noperspective out vec2 inAtlas;
flat out vec4 tint;

void main()
{
    inAtlas = placeAndTexel.zw * scales.zw;
    tint = premultiplied;
    gl_Position = vec4(placeAndTexel.xy * scales.xy - 1.0, 0.0, 1.0);
}
