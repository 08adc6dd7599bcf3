// All lighting is worked out here, once for each vertex: on software OpenGL it is the pixels that cost.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 surface; // paint, glow, gloss, picture
layout(location = 4) in vec2 texturePoint;

uniform vec4 view[13]; // ViewUniforms
uniform vec4 item[9]; // ItemUniforms

out vec4 inShade;
#ifndef UNLIT
out vec3 fromSun;
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec3 picture;
#endif

const vec3 luminance = vec3(0.3, 0.59, 0.11);

void main()
{
    mat4 worldToClip = mat4(view[0], view[1], view[2], view[3]);
    mat4 worldToShadow = mat4(view[4], view[5], view[6], view[7]);
    vec4 eye = view[8];
    vec3 toSun = view[9].xyz, sun = view[10].rgb, sky = view[11].rgb, ground = view[12].rgb;
    float shadowTexel = view[9].w, leastAlpha = view[12].a;

    mat4 localToWorld = mat4(item[0], item[1], item[2], item[3]);
    vec3 paint = item[4].rgb, tint = item[5].rgb, emission = item[6].rgb;
    float leastGloss = item[4].a, opacity = item[5].a, grey = item[6].a;
    float isUnlit = item[7].x, isTransparent = item[7].y, isDoubleSided = item[7].z;

    vec4 world = localToWorld * vec4(position, 1);
    gl_Position = worldToClip * world;
    gl_Position.z = 2 * gl_Position.z - gl_Position.w;

    vec3 base = color.rgb * mix(vec3(1), paint, surface.x) * tint;
    base = mix(base, vec3(dot(base, luminance)), grey);
    float cover = mix(1, color.a * opacity, isTransparent);
    float alpha = mix(max(leastAlpha, max(surface.y, dot(emission, luminance))), cover, isTransparent);

#ifdef UNLIT
    inShade = vec4((base + emission) * cover, alpha);
#else
    vec3 toEye = normalize(eye.xyz - world.xyz * eye.w);
    vec3 facing = normalize(mat3(localToWorld) * normal);
    facing *= isDoubleSided * dot(facing, toEye) < 0 ? -1 : 1;

    float lit = 1 - max(surface.y, isUnlit), gloss = max(surface.z, leastGloss) * lit;
    float sunlight = dot(facing, toSun), headOn = max(dot(facing, toEye), 0);
    vec3 fill = mix(ground, sky, facing.y * 0.5 + 0.5);

    vec3 mirrored = reflect(-toEye, facing);
    float glint = max(dot(mirrored, toSun), 0);
    glint *= glint;
    glint *= glint;
    float sheen = 0.1 * max(mirrored.y, 0) * gloss + 0.35 * (1 - headOn) * (1 - headOn) * (1 - headOn);

    inShade = vec4((base * mix(vec3(1), fill, lit) + sky * sheen * gloss + emission) * cover, alpha);
    fromSun = (base * sun * max(sunlight, 0) * lit + (base + 0.4 * sky) * (sun.r * glint * gloss * step(0, sunlight))) * cover;
    shadowPoint = (worldToShadow * vec4(world.xyz + facing * shadowTexel, 1)).xyz;
#endif
#ifdef TEXTURED
    vec2 partCorner = item[8].xy, partSize = item[8].zw; // Texture points count from the top.
    picture = vec3(vec2(partCorner.x, 1 - partCorner.y - partSize.y) + texturePoint * partSize, surface.w);
#endif
}
